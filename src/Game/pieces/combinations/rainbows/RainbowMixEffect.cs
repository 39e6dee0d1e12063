namespace FudgeLine.Game;

/// <summary>A rainbow bomb at work on the pieces of one colour, one after another, while nothing falls.</summary>
public abstract class RainbowMixEffect : BombMixEffect
{
    protected const float TargetStepSeconds = 0.1f;

    private SceneObject? usePicture;
    private Voice? loopSound;

    /// <summary>Every piece in a cell that accepts crushes, in the order of the board's objects.</summary>
    protected static IEnumerable<Chip> ReachablePieces() =>
        BoardManager.main.slotGroup.GetAllInChildren<Chip>().Where(chip => chip.Cell is { canBeCrush: true });

    protected static IEnumerable<Chip> EligiblePieces() => ReachablePieces().Where(chip => !chip.destroing);

    /// <summary>The pieces of the colour that most of them have; of equal counts, the lower id.</summary>
    protected static IEnumerable<Chip> OfCommonestColor(IEnumerable<Chip> pieces) =>
        pieces.Where(chip => chip.id >= 0).GroupBy(chip => chip.id).MaxBy(color => (color.Count(), -color.Key)) ?? Enumerable.Empty<Chip>();

    protected static List<AimedPiece> ShuffledTargets(IEnumerable<Chip> pieces)
    {
        List<AimedPiece> targets = [.. pieces.Select(chip => new AimedPiece(chip))];
        Utils.Shuffle(targets);
        return targets;
    }

    protected void ShowUsePicture()
    {
        // The kinds just below the first colour are the rainbow bombs themselves, so a colourless effect takes the first colour's look.
        usePicture = SpawnStringBlock.GetSpawnBlockObjectRainbowChipUse(Math.Max(id, 0));
        (usePicture.Position, usePicture.LocalScale) = (Position, baseScale);
    }

    protected void StartSounds()
    {
        loopSound = SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true);
        SoundSFX.Play(SFXIndex.RainbowBombStart);
    }

    protected void EndShow()
    {
        ReturnUsePicture();
        EndSounds();
    }

    protected void EndSounds()
    {
        StopLoop();
        SoundSFX.Play(SFXIndex.RainbowBombEnd);
    }

    protected void ReturnUsePicture()
    {
        Pools.PoolGameBlocks.Return(usePicture);
        usePicture = null;
    }

    // A level may be left in mid-effect.
    protected override void OnDespawn()
    {
        StopLoop();
        ReturnUsePicture();
        base.OnDespawn();
    }

    protected override void OnDestroy() => loopSound?.Stop();

    private void StopLoop()
    {
        loopSound?.Stop();
        loopSound = null;
    }
}
