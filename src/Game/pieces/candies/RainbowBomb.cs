using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>The rainbow bomb. A hit turns it into a <see cref="RainbowChipMixEffect"/>, which clears its colour.</summary>
public sealed class RainbowBomb() : SpecialChip(ChipType.RainbowBomb, IdleAnimationType.Rainbow)
{
    protected override SpawnStringBlockType MakeKind => SpawnStringBlockType.RainbowBombMakeR + id;
    protected override float RevealSeconds => 0.7f - GameMain.BlockDropDelayTime;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        PlayIdleClip(prop);
        if (!prop.isLoop)
            Owner.PlayAllParticles();
    }
}
