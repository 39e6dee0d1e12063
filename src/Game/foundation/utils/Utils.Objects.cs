namespace FudgeLine.Game;

public static partial class Utils
{
    public static void EnableAllSpriteRenderer(SceneObject? obj) =>
        ForEachBelow<Sprite>(obj, sprite => sprite.Enabled = true, includeInactive: true);

    public static void DisableAllSpriteRenderer(SceneObject? obj) => ForEachBelow<Sprite>(obj, sprite => sprite.Enabled = false);

    public static void SetLayers(SceneObject? obj, SortingLayer layer) =>
        ForEachBelow<Visual>(obj, visual => visual.Layer = layer, includeInactive: true);

    /// <summary>Unlike <see cref="SetLayers"/>, leaves particles and labels where they are.</summary>
    public static void SetSpriteLayers(SceneObject? obj, SortingLayer layer) => ForEachBelow<Sprite>(obj, sprite => sprite.Layer = layer);

    public static void ResetTweener(SceneObject? obj)
    {
        if (obj.IsAlive())
            obj.GetAllInChildren<UITweener>().FindAll(tweener => tweener.Owner == obj).ForEach(tweener => tweener.Play());
    }

    /// <summary>Whether more than one UI element lies under a screen point.</summary>
    public static bool IsUIHit(Vector2 _scrPos) => UIDispatcher.CountAt(_scrPos) > 1;

    public static void PlayChildrenParticleSystem(SceneObject? obj)
    {
        if (obj.IsAlive())
            obj.PlayAllParticles();
    }

    public static void RestartChildrenParticleSystem(SceneObject? obj)
    {
        ForEachBelow<Particles>(obj, particles => particles.Clear());
        PlayChildrenParticleSystem(obj);
    }

    private static void ForEachBelow<T>(SceneObject? obj, Action<T> action, bool includeInactive = false) where T : Component
    {
        if (obj.IsAlive())
            obj.GetAllInChildren<T>(includeInactive).ForEach(action);
    }
}
