using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>A line bomb: sweeps outward to both sides at once, and carries on any jelly that it meets.</summary>
public abstract class LineBomb(ChipType kind, BlastAxis axis, SpawnStringEffectType blastEffect)
    : SpecialChip(kind, IdleAnimationType.ColorHVBomb)
{
    public const float WindUpSeconds = 0.2f;
    public const float StepSeconds = 0.04f;
    private const float BlastEffectSeconds = 1.2f;

    protected override float RevealSeconds => 0.3f;

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        var (sx, sy) = (Cell!.x, Cell.y);
        bool firstOnJelly = Cell.IsPaintedJelly, secondOnJelly = firstOnJelly;
        SoundSFX.PlayCap(SFXIndex.HVBombRemoveRand1of2 + Rng.Looks.Range(0, 2));
        Utils.DisableAllSpriteRenderer(Owner);
        SpawnStringEffect.Show(blastEffect, Position, BlastEffectSeconds);
        yield return Wait.Seconds(WindUpSeconds);

        // Candies would otherwise fall down the column into cells that the sweep has yet to reach.
        HoldsDrops = axis == BlastAxis.Vertical;
        ParentRemove();
        for (var distance = 1; distance < axis.Length; distance++)
        {
            Sweep(axis.First, distance, ref firstOnJelly);
            Sweep(axis.Second, distance, ref secondOnJelly);
            yield return Wait.Seconds(StepSeconds);
        }

        HoldsDrops = false;
        IsMatching = false;
        Blast.HitFloor(sx, sy, ScoreType.CrushItem4x1);
        ReturnToPool();

        void Sweep(Side side, int distance, ref bool onJelly)
        {
            var (x, y) = side.StepFrom(sx, sy, distance);
            onJelly |= Blast.IsJelly(x, y);
            Blast.Hit(x, y, id, side, onJelly);
        }
    }
}
