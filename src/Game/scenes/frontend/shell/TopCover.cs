namespace FudgeLine.Game.Scenes;

/// <summary>
/// Marks an overlay that lies over the top bar of a portrait screen and the scenery below it, while it shows, so that the
/// notice of a failed save moves out of its way.
/// </summary>
public sealed class TopCover : Component
{
    private static readonly HashSet<TopCover> showing = [];

    public static bool Shown => showing.Count > 0;

    internal static void ResetStatics() => showing.Clear();

    protected override void OnEnable() => showing.Add(this);

    protected override void OnDisable() => showing.Remove(this);
}
