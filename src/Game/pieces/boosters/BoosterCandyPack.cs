namespace FudgeLine.Game;

/// <summary>Drops a bomb on any cell, from which a growing disc crushes the whole board.</summary>
public sealed class BoosterCandyPack : AimedBooster
{
    public const string PackTemplate = "Eff_item_candypack_bomb";
    public const float DropHeight = 107;
    public const float FallSeconds = 0.16f;
    public const float FuseSeconds = 2.14f;

    private const float ThudSeconds = 0.3f;
    private const float ThudStrength = 3;
    private const float LingerSeconds = 1;

    protected override string GuideText => "Touch the location where you want to use the candy bomb.\nEverything is destroyed.";

    public override void ForceStart()
    {
        boosterType = BoosterType.CandyPack;
        base.ForceStart();
    }

    /// <summary>Whether the cell itself has anything that the pack would break. Aiming does not ask: the disc reaches every cell.</summary>
    public bool CheckCanCrush(Slot? targetSlot) => targetSlot is { canBeCrush: true }
        && (targetSlot.GetBlock()?.EnableBoosterCandyPack ?? targetSlot.GetChip()?.chipType is ChipType.SimpleChip or ChipType.CrunkyChip);

    public IEnumerator<Wait> UseCandyPack() => AimAndFire(_ => true, Drop).GetEnumerator();

    public IEnumerator<Wait> DestroyCandyPack(SceneObject candyPack)
    {
        yield return Wait.Seconds(LingerSeconds);
        candyPack.Destroy();
    }

    protected override IEnumerator<Wait> PlayTurn()
    {
        SoundSFX.Play(SFXIndex.GameItemButtonClickCandyBomb);
        return UseCandyPack();
    }

    /// <summary>Hits what stands on the cell, and returns the piece that outlasts the hit, if any.</summary>
    private static Chip? Clear(Slot target)
    {
        if (target.GetBlock() != null)
            Board.BlockCrush(target.x, target.y, radius: false);
        else
            target.GetChip()?.DestroyChip();
        return target.GetChip() is { destroing: false } survivor and not BombMixEffect ? survivor : null;
    }

    private IEnumerable<Wait> Drop(Slot target)
    {
        var pack = Assets.Make(PackTemplate, Board.Owner);
        HideGuide();
        SoundSFX.Play(SFXIndex.GameItemUseCandyBomb);
        pack.Position = target.Position + new Vector2(0, DropHeight);
        yield return Wait.Seconds(FallSeconds);
        Camera.Main?.Owner.Shake(ThudSeconds, ThudStrength);
        yield return Wait.Seconds(FuseSeconds);

        var survivor = Clear(target);
        var disc = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixEffect).Require<RainbowRainbowMixEffect>();
        target.SetChip(disc);
        disc.Owner.LocalPosition = Vector2.Zero;

        // Stepped from here, so that the survivor is back in the very step that frees the cell and no refill gets in between.
        for (var growth = disc.BoosterKingCandyEffect(); growth.MoveNext();)
            yield return growth.Current;
        if (survivor != null)
            target.SetChip(survivor);
        Start(DestroyCandyPack(pack));
    }
}
