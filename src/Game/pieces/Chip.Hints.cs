/*
 * Plays a piece's click animation and its three hints: a flash, a wiggle and a nudge. Each hint is
 * given an event count, and AfterEvent waits until GameMain's count differs from it before running
 * the hint's ending. The two moving hints share SwellAround, whose returned action is that ending.
 */
namespace FudgeLine.Game;

// The click reaction, and the three hints, which last until the next board event.
public partial class Chip
{
    public const string EndOfClickAnimationMethodName = nameof(EndOfClickAnimation);
    private const float ClickSeconds = 0.5f;
    private const float HintScale = 1.3f;
    private const float HintSwellSeconds = 0.3f;
    private const float WiggleDegrees = 15;
    private const float NudgeDistance = 14;

    public bool isPlayingClickAnimation;

    public virtual void OnClick()
    {
        // Ignored without an animator, during a running click animation, or with a popup open.
        if (aniController == null || isPlayingClickAnimation || PopupManager.Instance.CurrentPopup != null)
            return;
        aniController.SetTrigger("setClick");
        isPlayingClickAnimation = true;
        GameMain.main.EventCounter();
        GameMain.main.shuffleOrder++;
        After(ClickSeconds, EndOfClickAnimation);
        SoundSFX.Play(SFXIndex.ClickBlock);
    }

    public void EndOfClickAnimation() => isPlayingClickAnimation = false;

    public void Flashing(int eventCount)
    {
        aniController?.SetBool("isHint", true);
        Scheduler.Start(AfterEvent(eventCount, () => aniController?.SetBool("isHint", false)), Owner);
    }

    public void LookAtMe(int eventCount)
    {
        var endHint = SwellAround(
            Owner.RotateTo(-WiggleDegrees, 0.1f), Owner.RotateTo(WiggleDegrees, 0.2f).Loop(8, yoyo: true), Owner.RotateTo(0, 0.1f));
        Scheduler.Start(AfterEvent(eventCount, endHint), Owner);
    }

    public void CloseToYou(int eventCount, Vector2 dir)
    {
        // Set for the whole hint and cleared by the ending, after the pose is restored.
        HoldsDrops = true;
        var endHint = SwellAround(Owner.MoveLocal(Owner.LocalPosition + dir * NudgeDistance, 0.5f).Loop(6, yoyo: true));
        Start(AfterEvent(eventCount, endHint + (() => HoldsDrops = false)));
    }

    private static IEnumerator<Wait> AfterEvent(int eventCount, Action action)
    {
        // If the count has already moved on, the action runs without waiting a frame.
        while (GameMain.main.eventCount == eventCount)
            yield return Wait.Frame;
        action();
    }

    /// <summary>Swells, plays the gesture and shrinks again. Returns the action that cuts it short.</summary>
    private Action SwellAround(params Tween[] gesture)
    {
        // The final shrink and the returned action both go back to the scale read here.
        var (scale, rotation) = (Owner.LocalScale, Owner.LocalRotation);
        var sequence = Tween.Sequence([Owner.ScaleTo(HintScale, HintSwellSeconds), .. gesture, Owner.ScaleTo(scale, HintSwellSeconds)]);
        return () =>
        {
            // Killed first, or the sequence could overwrite the restored pose.
            sequence.Kill();
            (Owner.LocalScale, Owner.LocalRotation) = (scale, rotation);
        };
    }
}
