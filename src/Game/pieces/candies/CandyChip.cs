/*
 * Replaces a hit candy ball by a rolling one: StartRolling pools this piece, puts a
 * SmallCandyMixEffect on the same cell and sends it off the way RollingDirection picks.
 */
using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>The candy ball. A hit sends it rolling across the way that the hit came.</summary>
public sealed class CandyChip() : SpecialChip(ChipType.CandyChip, IdleAnimationType.SmallCandy)
{
    protected override SpawnStringBlockType MakeKind => SpawnStringBlockType.SmallCandyMake;
    /// <summary>
    /// PinnedSeconds is the same drop delay, so both waits add up to 0.58 seconds.
    /// </summary>
    protected override float RevealSeconds => 0.58f - GameMain.BlockDropDelayTime;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => PlayIdleClip(prop);

    public void CrushCandyChip()
    {
        ParentRemove();
        ReturnToPool();
    }

    internal void StartRolling(Slot cell, Side hitSide)
    {
        // Read before the piece goes back to its pool, as the ball has to appear in the same
        // place.
        var position = Position;
        CrushCandyChip();
        var ball = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMixEffect).Require<SmallCandyMixEffect>();
        ball.Position = position;
        cell.SetChip(ball);
        ball.Rolling(RollingDirection(hitSide));
    }

    private static Side RollingDirection(Side hitSide) => hitSide switch
    {
        Side.Top or Side.Bottom => Rng.Rules.Pick([Side.Right, Side.Left]),
        Side.Right or Side.Left => Rng.Rules.Pick([Side.Top, Side.Bottom]),
        Side.Null => Rng.Rules.Pick(Utils.straightSides),
        _ => hitSide,
    };
}
