namespace FudgeLine.Engine;

/// <summary>Finds the control under the pointer and tells it of presses, clicks and drags.</summary>
public sealed class UIDispatcher
{
    private const float DragThreshold = 12;

    private Vector2 pressPoint;
    private ScrollList? dragged;

    public static UIDispatcher Current => World.Current.Dispatcher;

    /// <summary>While off, only the controls of a canvas that <see cref="Canvas.HasOwnInput"/> react.</summary>
    public bool Enabled { get; set; } = true;

    internal Control? Hovered { get; private set; }
    internal Control? Pressed { get; private set; }

    /// <summary>The frontmost control at a screen point, whether or not the dispatcher is on.</summary>
    public static Control? ControlAt(Vector2 screenPoint)
    {
        (Control? Control, int Depth) best = (null, int.MinValue);
        foreach (var camera in World.Current.Cameras)
        {
            if (camera is Canvas && camera.Depth >= best.Depth && Search(camera.Owner, camera.ScreenToWorld(screenPoint)) is { } found)
                best = (found, camera.Depth);
        }

        // What has slid off the screen lies unseen in the margins of a wide window. Only backdrops and dimmers show there.
        return Display.Bounds.Contains(screenPoint) || FillsScreen(best.Control) ? best.Control : null;
    }

    /// <summary>How many controls and visuals lie under a screen point, one above the other.</summary>
    public static int CountAt(Vector2 screenPoint) => World.Current.Cameras.OfType<Canvas>().Sum(canvas => canvas.Owner
        .GetAllInChildren<Box>()
        .Count(box => box.Owner.Components.Any(part => part is Control or Visual && part.IsRunning)
            && box.Rect.Transformed(box.Owner.ToWorld).Contains(canvas.ScreenToWorld(screenPoint))));

    internal void Dispatch()
    {
        var open = Stores.OpenScopes;
        try
        {
            Hovered = ControlAt(Input.Pointer) is { } control && Reaches(control) ? control : null;
            if (Pressed != null && !(Pressed.IsRunning && Reaches(Pressed)))
                Pressed = null;
            Scroll();
            Point();
        }
        catch (Exception exception) when (Stores.LeftByFault(open))
        {
            Log.Exception(exception);
        }
    }

    private static bool FillsScreen(Control? control) => control?.Owner.Box is { } box && Vector2.Max(box.Size, Display.Size) == box.Size;

    private static Control? Search(SceneObject target, Vector2 point)
    {
        Control? own = null;
        foreach (var component in target.Components)
        {
            if (!component.IsRunning)
                continue;
            if (component is Group { TakesPointer: false } || (component is Mask mask && !mask.Area.Contains(point)))
                return null;
            own ??= component as Control;
        }

        var children = target.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Active && Search(children[i], point) is { } found)
                return found;
        }

        return own != null && target.Box?.Rect.Transformed(target.ToWorld) is { IsEmpty: false } area && area.Contains(point) ? own : null;
    }

    private bool Reaches(Control control) => Enabled || control.Owner.GetInParents<Canvas>() is { HasOwnInput: true };

    private void Point()
    {
        var target = Hovered is { Interactable: true } ? Hovered : null;
        target?.OnHover();
        if (Input.LeftButton.Pressed)
        {
            (Pressed, pressPoint) = (Hovered, Input.Pointer);
            target?.OnPress();
        }
        else if (Input.LeftButton.Released)
        {
            var clicked = target == Pressed ? target : null;
            Pressed = null;
            clicked?.OnClick();
        }
    }

    private void Scroll()
    {
        if (Input.Wheel != 0)
            Hovered?.Owner.GetInParents<ScrollList>()?.Turn(Input.Wheel);

        // A press that wanders off inside a list becomes a drag of the list, and no longer a click.
        if (Input.LeftButton.Held && Pressed is not (null or Slider) && Pressed.Owner.GetInParents<ScrollList>() is { } list
            && Math.Abs(list.Along(Input.Pointer - pressPoint)) > DragThreshold)
        {
            (Pressed, dragged) = (null, list);
            list.BeginDrag();
        }

        if (dragged != null && !(Input.LeftButton.Held && Enabled))
        {
            dragged.EndDrag();
            dragged = null;
        }
    }
}
