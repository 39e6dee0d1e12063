namespace FudgeLine.Game;

// A spin: a second at full speed, the draw, and a long slowing down onto the slot that was drawn.
public sealed partial class PopupDailySpinReward
{
    public const float SlotDegrees = 360f / MaxItem;

    private const float RunUpDelay = 0.01f;
    private const float RunUpSeconds = 1;
    private const int RunUpTurns = 8;
    private const float NeedleSwing = -36;
    private const float TickSeconds = 0.0625f;

    private Tween? tweenBody;
    private Tween? tweenSelectBar;
    private Voice? loopSound;

    /// <summary>The wheel.</summary>
    public SceneObject rouletteBody { get; set; } = null!;

    /// <summary>The needle.</summary>
    public SceneObject selectBar { get; set; } = null!;

    /// <summary>How many seconds the wheel takes to stop.</summary>
    public float duration { get; init; } = 5;

    /// <summary>How many whole turns it makes meanwhile.</summary>
    public int numOfRotation { get; init; } = 10;

    public int selectedRewardItemDataIndex { get; private set; } = -1;

    /// <summary>The slot for a roll from 0 up to the total weight.</summary>
    public static int SlotFor(int roll)
    {
        var slot = 0;
        while ((roll -= itemData[slot].prob) >= 0)
            slot++;
        return slot;
    }

    private void DoRotateBoardTween()
    {
        const int needleLegs = RunUpTurns * MaxItem;
        StopRouletteTween();
        rouletteBody.LocalRotation = selectBar.LocalRotation = 0;
        tweenBody = rouletteBody.RotateBy(RunUpTurns * 360, RunUpSeconds, Ease.Linear).Delayed(RunUpDelay).Then(EndSpin);
        tweenSelectBar = selectBar.RotateTo(NeedleSwing, RunUpSeconds / needleLegs, Ease.Linear)
            .Loop(needleLegs, yoyo: true).Delayed(RunUpDelay);
        loopSound = SoundSFX.Play("QZ_Lobby_wheel_loop");
    }

    private void EndSpin()
    {
        selectedRewardItemDataIndex = SlotFor(Rng.Rules.Range(0, itemData.Sum(slot => slot.prob)));
        var ticks = numOfRotation * MaxItem + selectedRewardItemDataIndex;
        rouletteBody.LocalRotation = selectBar.LocalRotation = 0;
        tweenBody = rouletteBody.RotateBy(ticks * SlotDegrees, duration, Ease.OutCirc).Then(doSpinResult);
        tweenSelectBar = Tween.Sequence(
            Tween.Run(selectBar, ticks * TickSeconds, Tick, Ease.OutCirc),
            selectBar.RotateBy(-NeedleSwing, TickSeconds));
        SoundSFX.Play("QZ_Lobby_wheel_end");

        // Each swing starts again from rest; only the last stays out, to be brought back.
        void Tick(float progress) => selectBar.LocalRotation = NeedleSwing * (progress < 1 ? progress * ticks % 1 : 1);
    }

    private void StopRouletteTween()
    {
        tweenBody?.Kill();
        tweenSelectBar?.Kill();
        loopSound?.Stop();
    }
}
