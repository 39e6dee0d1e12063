/*
 * Draws a frame in three steps: Collect walks the tree and gathers visuals with the alpha and mask
 * they inherit, the list is sorted by Rank, and each item is painted through its camera.
 * AddToWorld finds the camera for visuals outside a canvas. The items list is reused between draws
 * and must start empty, so Draw clears it at the end.
 */
using System.Runtime.InteropServices;

namespace FudgeLine.Engine;

/// <summary>Walks the active objects, sorts what they show, and hands it to a painter.</summary>
internal sealed class SceneRenderer
{
    private readonly List<Item> items = [];
    private List<Camera> cameras = [];

    public void Draw(World world, IPainter painter)
    {
        cameras = world.Cameras;
        foreach (var root in world.Roots)
            Collect(root, canvas: null, alpha: 1, mask: null);
        // This sort is not stable, but no two ranks are equal, as Hierarchy is the item's index
        // when added. Ties in the rest therefore paint in tree order.
        CollectionsMarshal.AsSpan(items).Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        Rect? clip = null;
        foreach (var (visual, camera, alpha, mask, _) in items)
        {
            var toScreen = camera.ToScreen;
            var area = visual.Bleeds ? Display.BoundsWithMargins : Display.Bounds;
            // Masks are kept in world units and need the item's own camera to reach the screen.
            if (mask != null)
                area = area.Intersect(mask.Value.Transformed(toScreen));
            if (area.IsEmpty)
                continue;
            if (area != clip)
                painter.Clip((clip = area).Value);
            Paint(visual, new Brush(painter, visual.Owner.ToWorld * toScreen, visual.Color.Faded(alpha)));
        }

        items.Clear();
    }

    private static void Paint(Visual visual, in Brush brush)
    {
        // Caught for each visual, so that one failure does not keep the rest from being painted.
        try
        {
            visual.Paint(brush);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Collect(SceneObject target, Canvas? canvas, float alpha, Rect? mask)
    {
        if (!target.Active || target.LocalScale.X == 0 || target.LocalScale.Y == 0)
            return;
        // A first pass, so that these apply to all the owner's visuals whatever the component
        // order. A canvas drops the mask gathered so far but keeps the alpha, and nested groups
        // multiply: 0.5 within 0.5 gives 0.25.
        foreach (var component in target.Components)
        {
            if (component is Canvas { IsRunning: true } own)
                (canvas, mask) = (own, null);
            else if (component is Group { IsRunning: true } group)
                alpha *= group.Alpha;
            else if (component is Mask { IsRunning: true } inner)
                mask = mask?.Intersect(inner.Area) ?? inner.Area;
        }

        if (alpha <= 0)
            return;
        foreach (var component in target.Components)
        {
            if (component is not Visual { IsRunning: true, Alpha: > 0 } visual)
                continue;
            // Layer and order are zero here, so visuals on one canvas paint in tree order.
            if (canvas != null)
                items.Add(new Item(visual, canvas, alpha, mask, (canvas.Depth, cameras.IndexOf(canvas), 0, 0, items.Count)));
            else
                AddToWorld(visual, alpha, mask);
        }

        foreach (var child in target.ChildList)
            Collect(child, canvas, alpha, mask);
    }

    private void AddToWorld(Visual visual, float alpha, Rect? mask)
    {
        // Searched from the end, so the camera added last that lists the layer takes the visual
        // alone. With no such camera it is not drawn.
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            var layer = Array.IndexOf(cameras[i].Layers, visual.Layer);
            if (layer < 0)
                continue;
            items.Add(new Item(visual, cameras[i], alpha, mask, (cameras[i].Depth, i, layer, visual.Order, items.Count)));
            return;
        }
    }

    private readonly record struct Item(
        Visual Visual, Camera Camera, float Alpha, Rect? Mask, (int Depth, int Camera, int Layer, int Order, int Hierarchy) Rank);
}
