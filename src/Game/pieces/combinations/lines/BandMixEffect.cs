/*
 * Sweeps three rows and three columns outward from its own cell, one step of distance every 0.05
 * seconds. MixEffect opens the event and hands over to SweepCross, which runs Sweep once for each
 * axis side by side and goes on only when both are done. Finish then releases the piece.
 */
namespace FudgeLine.Game;

/// <summary>A line bomb and a bomb: three rows and three columns.</summary>
public abstract class BandMixEffect(SpawnStringEffectType picture) : CrossMixEffect
{
    public const float WindUpSeconds = 0.3f;
    public const float StepSeconds = 0.05f;
    private const float PictureSeconds = 1.6f;

    public override void StartMixEffect() => Start(InCell(MixEffect()));

    protected override IEnumerable<Wait> Sweep(BlastAxis axis, int x, int y, bool paintJelly)
    {
        for (var distance = 0; distance < axis.Length; distance++)
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                var (laneX, laneY) = axis.Across.StepFrom(x, y, lane);
                // At distance 0 both directions name the same cell, so only the first one hits it.
                // The middle lane skips it altogether, since that is the effect's own cell.
                if (lane != 0 || distance > 0)
                    HitAlong(laneX, laneY, axis.First, distance, paintJelly);
                if (distance > 0)
                    HitAlong(laneX, laneY, axis.Second, distance, paintJelly);
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }

    private IEnumerator<Wait> MixEffect()
    {
        OpenEvent();
        SpawnStringEffect.Show(picture, Position, PictureSeconds);
        SoundSFX.Play(SFXIndex.HVBombSimpleBombMix);
        foreach (var wait in SweepCross(WindUpSeconds, ScoreType.MixItem4x1to3x3))
            yield return wait;
        Finish();
    }
}
