/*
 * Clears the row and the column through its own cell, one cell further each way per step.
 * SweepCross runs Sweep for both axes side by side and waits for both before Finish releases the
 * piece.
 */
namespace FudgeLine.Game;

/// <summary>Two line bombs, whichever way they point: one row and one column.</summary>
public sealed class HVBombMixEffect : CrossMixEffect
{
    public const float WindUpSeconds = 0.15f;
    private const float PictureSeconds = 1.5f;

    public override void StartMixEffect() => Start(InCell(MixEffect()));

    protected override IEnumerable<Wait> Sweep(BlastAxis axis, int x, int y, bool paintJelly)
    {
        for (var distance = 1; distance < axis.Length; distance++)
        {
            var hitFirst = HitAlong(x, y, axis.First, distance, paintJelly);
            var hitSecond = HitAlong(x, y, axis.Second, distance, paintJelly);
            // Distances at which both cells are off the board pass without a wait; one arm that
            // still hits keeps the pace.
            if (hitFirst || hitSecond)
                yield return Wait.Seconds(LineBomb.StepSeconds);
        }
    }

    private IEnumerator<Wait> MixEffect()
    {
        OpenEvent();
        SpawnStringEffect.Show(SpawnStringEffectType.HVBombMixCrush, Position, PictureSeconds);
        SoundSFX.Play(SFXIndex.HVBombMix);
        // PauseOwnCell reads Cell, so it comes while the piece is still there. The slot it stores
        // lets gravity be resumed later.
        PauseOwnCell();
        LeaveCellUnlessCandyMix();
        foreach (var wait in SweepCross(WindUpSeconds, ScoreType.MixItem4x1to4x1))
            yield return wait;
        Finish();
    }
}
