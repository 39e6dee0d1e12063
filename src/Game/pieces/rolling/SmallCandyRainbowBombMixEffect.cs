namespace FudgeLine.Game;

/// <summary>A candy ball combined with a rainbow bomb: where it stops, the most common colour is cleared.</summary>
public sealed class SmallCandyRainbowBombMixEffect : SmallCandyAfterMixEffect
{
    public SceneObject? objRollingEffect;

    /// <summary>What it wears while it rolls.</summary>
    public required Template PrefabRollingEffect;

    protected override void AfterRollingObjectCreate()
    {
        if (objRollingCandy != null)
            objRollingEffect = PrefabRollingEffect.Make(objRollingCandy);
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        objRollingEffect?.Destroy();
        objRollingEffect = null;
    }

    protected override Chip GetAfterChipEffect()
    {
        var rainbow = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowChipMixEffect).Require<Chip>();
        rainbow.Owner.SetParent(Owner.Parent);
        (rainbow.Owner.LocalPosition, rainbow.isCandyMix) = (Vector2.Zero, true);
        return rainbow;
    }
}
