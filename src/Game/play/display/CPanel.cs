namespace FudgeLine.Game;

/// <summary>A panel that plays its show and hide clips by hand, on real time, so that it also moves while the game is stopped.</summary>
public class CPanel : Component
{
    /// <summary>How many panel clips are playing in the whole application.</summary>
    public static int uiAnimation;

    public Clip[] clips = [];

    /// <summary>The names of its clips. Empty for none.</summary>
    public string show = "", hide = "";

    private Clip? currentClip;
    private float clipTime;

    public void SetActive(bool active)
    {
        if (Owner.Active == active)
            return;

        EndClip();
        var clip = Array.Find(clips, clip => clip.Name == (active ? show : hide));
        Owner.Active = active || clip != null;
        if (clip == null)
            return;

        (currentClip, clipTime) = (clip, 0);
        clip.Pose(0);
        uiAnimation++;
    }

    internal static void ResetStatics() => uiAnimation = 0;

    protected override void Step()
    {
        if (currentClip is not { } clip)
            return;

        clipTime += Time.UnscaledDelta;
        clip.Pose(Math.Min(1, clipTime / clip.Seconds));
        if (clipTime < clip.Seconds)
            return;

        EndClip();
        if (clip.Name == hide)
            Owner.Active = false;
    }

    // A clip that is cut short must not keep the pages locked for good.
    protected override void OnDisable() => EndClip();

    private void EndClip()
    {
        if (currentClip != null)
            uiAnimation--;
        currentClip = null;
    }
}
