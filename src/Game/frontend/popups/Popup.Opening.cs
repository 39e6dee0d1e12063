/*
 * StartPopupTween is called from OnStart, or from OnEnable for a popup that is kept when closed.
 * It works out the delays first, because StartTweeningObjects places the close buttons and rows by
 * tweeningMaxDelay. Every part shrinks to nothing at once and grows back after its own delay. The
 * base scales are remembered across openings.
 */
namespace FudgeLine.Game;

// The open animation: the popup scales in, and its parts pop in after it, group by group.
public partial class Popup
{
    private const float PopSeconds = 0.3f;
    private const float PopStagger = 0.1f;
    private const float ScaleInHeadStart = 0.2f;

    private readonly Dictionary<SceneObject, Vector2> dicTweeningBaseScale = [];
    private Vector2 orgScale = Vector2.One;

    /// <summary>The popup as a whole scales in.</summary>
    public bool ShowOpenCloseTweenEffect { get; set; } = true;

    public float tweenTimeToOpen { get; set; } = 0.4f;

    /// <summary>These pop in first.</summary>
    public List<SceneObject> DefaultTweeningButtons { get; } = [];

    public List<TweeningPopupObject> tweeningObjects { get; } = [];

    /// <summary>These pop in after the last of <see cref="tweeningObjects"/>.</summary>
    public List<SceneObject> CloseTweeningButtons { get; } = [];

    /// <summary>Rows that pop in one by one after everything else.</summary>
    public List<SceneObject> ListTweenObjects { get; } = [];

    public float listTweenObjectsDelay { get; set; }

    public float tweeningMaxDelay { get; private set; }

    public float totalListDelay { get; private set; }

    public DateTime PopupOpenDateTime { get; set; } = Time.Now;

    public void StartPopupTween()
    {
        PopupOpenDateTime = Time.Now;
        if (ShowOpenCloseTweenEffect)
            ScaleIn();
        // The appended 0 keeps Max from throwing when no part shows. Hidden parts don't hold up
        // the later groups.
        tweeningMaxDelay = tweeningObjects.Where(part => Shows(part.obj)).Select(part => part.delay).Append(0).Max();
        // Equals the delay of the last row shown, before any head start. With a maximum of 0.5, a
        // list delay of 0.2 and three rows, it is 1.0, and the rows start at 0.8, 0.9 and 1.0.
        totalListDelay = tweeningMaxDelay + listTweenObjectsDelay + PopStagger * ListTweenObjects.Count(Shows);
        StartTweeningObjects();
    }

    public void StartTweeningObjects()
    {
        DefaultTweeningButtons.ForEach(button => TweenScaleObject(button, PopSeconds, delay: 0));
        if (DefaultTweeningButtons.Count > 0)
            SoundSFX.PlayCap(SFXIndex.PopupOpenEffectLow);

        tweeningObjects.ForEach(part => TweenScaleObject(part.obj, part.duration, part.delay));
        if (tweeningObjects.Count > 0)
            PlayPopSound(SFXIndex.PopupOpenEffectMid, tweeningObjects[0].delay);

        CloseTweeningButtons.ForEach(button => TweenScaleObject(button, PopSeconds, tweeningMaxDelay + PopStagger));
        if (CloseTweeningButtons.Count > 0)
            PlayPopSound(SFXIndex.PopupOpenEffectHigh, tweeningMaxDelay + 2 * PopStagger);

        PopRows();
    }

    /// <summary>Grows a part from nothing to its own scale. A missing or inactive part is skipped.</summary>
    public void TweenScaleObject(SceneObject obj, float duration, float delay)
    {
        if (!Shows(obj))
            return;
        // Must come before the scale is zeroed. TryAdd keeps the first scale seen, so a reopening
        // in the middle of a tween can't record a shrunken one as the target.
        dicTweeningBaseScale.TryAdd(obj, obj.LocalScale);
        obj.LocalScale = Vector2.Zero;
        // While the popup itself scales in, its parts wait 0.2 seconds longer, so that they don't
        // pop inside a popup that is still tiny.
        obj.ScaleTo(dicTweeningBaseScale[obj], duration, Ease.OutBack).Delayed(delay + (ShowOpenCloseTweenEffect ? ScaleInHeadStart : 0));
    }

    private static bool Shows(SceneObject part) => part.IsAlive() && part.Active;

    private void PlayPopSound(SFXIndex sound, float delay) => SoundSFX.PlayCapDelay(this, delay, sound);

    private void ScaleIn()
    {
        Display.TargetFrameRate = GlobalSetting.FPS;
        (orgScale, Owner.LocalScale) = (Owner.LocalScale, Vector2.Zero);
        // In the game scene the frame rate goes to LOW_FPS once the scaling ends; elsewhere it
        // stays at FPS.
        Owner.ScaleTo(orgScale, tweenTimeToOpen, Ease.OutBack).Then(() =>
        {
            if (SceneControlManager.Instance.CurrentSceneType == SceneType.Game)
                Display.TargetFrameRate = GlobalSetting.LOW_FPS;
        });
    }

    private void PopRows()
    {
        var delay = tweeningMaxDelay + PopStagger + listTweenObjectsDelay;
        foreach (var row in ListTweenObjects.Where(Shows))
        {
            TweenScaleObject(row, PopSeconds, delay);
            PlayPopSound(row == ListTweenObjects[^1] ? SFXIndex.PopupOpenEffectLow : SFXIndex.PopupOpenEffectHigh, delay);
            // Grows only for rows that show, so a hidden row leaves no gap in the rhythm.
            delay += PopStagger;
        }
    }
}
