/*
 * Turns the pieces of the commonest colour into the special named by targetBomb, one every 0.1
 * seconds, then sets them off in turn together with the specials of that kind already on the
 * board. MixEffect gathers both groups in charges, each piece paired with its holder, so that it
 * can tell later whether the piece is still in place. HoldsDrops stays true from before the
 * targets are picked until the last charge has had its turn.
 */
namespace FudgeLine.Game;

/// <summary>A rainbow bomb and a bomb or line bomb: turns the commonest colour into that special, then sets them all off.</summary>
public sealed class RainbowBombMixEffect : RainbowMixEffect
{
    private const float SuspenseSeconds = 0.3f;

    public required Powerup targetBomb;

    private bool MakesLines => targetBomb is Powerup.ColorHBomb or Powerup.ColorVBomb;

    public override void StartMixEffect() => Start(InCell(MixEffect()));

    private IEnumerator<Wait> MixEffect()
    {
        ShowUsePicture();
        HoldsDrops = true;
        OpenEvent();
        StartSounds();
        var targets = ShuffledTargets(OfCommonestColor(EligiblePieces().OfType<SimpleChip>()));
        // Listed before the loop below: a later scan would also find the pieces which that loop
        // makes, and they would be charged twice.
        List<AimedPiece> charges = [.. ReachablePieces().Where(IsOfTargetKind).Select(chip => new AimedPiece(chip))];
        foreach (var target in targets)
        {
            // When no special is made the target adds no charge, but its step still takes its
            // time.
            if (Convert(target.Holder.slot) is { } made)
                charges.Add(new AimedPiece(made, target.Holder));
            yield return Wait.Seconds(TargetStepSeconds);
        }

        yield return Wait.Seconds(SuspenseSeconds);
        GameMain.main.EventCounter();
        foreach (var charge in charges)
        {
            // A charge that another has set off may have left a refill in its cell, which is none of this effect's.
            if (!charge.IsHeld || charge.Piece.destroing)
                continue;
            SetOff(charge.Piece, charge.Holder.slot);
            yield return Wait.Seconds(TargetStepSeconds);
        }

        yield return Wait.Seconds(TargetStepSeconds);
        IsMatching = false;
        HoldsDrops = false;
        HitOwnFloor(ScoreType.CrushItem5x1);
        EndShow();
        Finish();
    }

    private bool IsOfTargetKind(Chip chip) => chip.chipType switch
    {
        ChipType.SimpleBomb => targetBomb == Powerup.SimpleBomb,
        ChipType.HBomb or ChipType.VBomb => MakesLines,
        ChipType.CandyChip => targetBomb == Powerup.CandyChip,
        _ => false,
    };

    private Chip? Convert(Slot cell)
    {
        // Draws a direction anew for each piece. Overwriting targetBomb keeps MakesLines true,
        // since both picks are line kinds.
        if (MakesLines)
            targetBomb = Rng.Rules.Pick([Powerup.ColorHBomb, Powerup.ColorVBomb]);
        var made = BoardManager.main.AddPowerup(cell.x, cell.y, targetBomb);
        SoundSFX.PlayCap(SFXIndex.Fusion);
        return made;
    }

    private void SetOff(Chip charge, Slot cell)
    {
        if (StartedOnJelly)
            cell.PaintJelly(decreaseCollect: true);
        cell.GetBlock()?.BlockCrush();
        charge.DestroyChip();
    }
}
