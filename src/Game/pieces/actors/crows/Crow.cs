/*
 * Moves a crow about by swapping it with a neighbouring piece, and lets it escape when hit.
 * MoveCrow runs Swap: TakeOff picks the cell and hides the body, a pooled effect flies across
 * while the piece glides the other way, and Land then exchanges the two cells. BlockCrush leads to
 * FlyOff, which ends with the crow leaving its cell. Derived crows can change either routine, or
 * the effects, scale and goal through Breed.
 */
namespace FudgeLine.Game;

/// <summary>Swaps places with a neighbouring candy in each crow phase. One direct hit drives it off.</summary>
public class Crow() : Blocker(takesHammer: true, takesCandyPack: true)
{
    public const float StartledSeconds = 0.583f;

    private static readonly Vector2 EscapeDrift = new(-68, 68);

    /// <summary>Left or right. Its pictures face left, and are mirrored for the right.</summary>
    public Side dir = Side.Left;

    /// <summary>Its body, which is hidden while an effect stands in for it.</summary>
    public required SceneObject ObjHide;

    protected virtual CrowBreed Breed => CrowBreed.Plain;

    private Vector2 Facing => new(dir == Side.Right ? -1 : 1, 1);

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.Crow;
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (TakeLastHit())
            Start(RemoveCrow());
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => TriggerIdle(prop);

    public void MoveCrow() => Start(DoMoveCrow());

    protected virtual IEnumerator<Wait> RemoveCrow()
    {
        SoundSFX.PlayCap(SFXIndex.CrowHit);
        return FlyOff();
    }

    protected virtual IEnumerator<Wait> DoMoveCrow() => Swap(CanSwapWith);

    /// <summary>
    /// Refuses a piece that another crow is already swapping, and one cell of a large object, which
    /// can't move alone. Null doesn't match either.
    /// </summary>
    protected static bool CanSwapWith(Chip candy) => candy is { isLockOnCrowMove: false, IsPartOfLargeObject: false };

    /// <summary>Picks a neighbour with a wanted, uncovered piece, turns towards it and hides its body. Walls do not matter.</summary>
    protected Slot? TakeOff(Func<Chip, bool> wanted)
    {
        var sides = Array.FindAll(Utils.straightSides, side => slot.Beside(side) is { } near && near.GetBlock() == null
            && near.GetChip() is { } candy && wanted(candy));
        if (sides.Length == 0)
            return null;
        var chosen = Rng.Rules.Pick(sides);
        if (chosen is Side.Left or Side.Right)
            dir = chosen;
        ObjHide.LocalScale = Facing * Breed.BodyScale;
        // Whoever calls this has to show the body again after landing.
        ObjHide.Active = false;
        return slot.Beside(chosen);
    }

    protected SceneObject StandIn(SpawnStringGamePlayingType kind, float seconds, float scale = 1)
    {
        var effect = Pools.PoolGamePlaying.Show(SpawnStringGamePlaying.GetSpawnObject(kind), Position, seconds);
        effect.LocalScale = Facing * scale;
        return effect;
    }

    protected IEnumerator<Wait> Swap(Func<Chip, bool> wanted)
    {
        if (TakeOff(wanted) is not { } target)
            yield break;
        var candy = target.GetChip()!;
        // Locked before the first wait, so that no other crow picks the same piece during the
        // flight.
        candy.isLockOnCrowMove = true;
        SoundSFX.PlayCap(SFXIndex.CrowMove);
        // The delay and the shortened move add up to CrowMovingTime: with 0.5 s and a take-off of
        // 0.1 s, it would fly for 0.4 s. Bird and piece thus arrive together, as the effect ends.
        StandIn(Breed.Flight, GameMain.CrowMovingTime)
            .Move(target.Position, GameMain.CrowMovingTime - Breed.TakeOffSeconds, Ease.Linear).Delayed(Breed.TakeOffSeconds);
        candy.Owner.Move(slot.Position, GameMain.CrowMovingTime, Ease.Linear);
        yield return Wait.Seconds(GameMain.CrowMovingTime);

        Land(target);
        ObjHide.Active = true;
        candy.isLockOnCrowMove = false;
    }

    protected IEnumerator<Wait> FlyOff()
    {
        BoardManager.main.listCrowBlock.Remove(this);
        Game.PrevThrowCollectItem(Breed.Goal);
        ObjHide.Active = false;
        StandIn(Breed.Startled, StartledSeconds);
        yield return Wait.Seconds(StartledSeconds);

        // Reads the crow's Position, so it comes before the crow leaves.
        Escape();
        LeaveCellAndVanish();
    }

    /// <summary>
    /// Reads the target's piece afresh, since it may have gone during the flight. The old cell
    /// takes over the target's gravity before that is switched off under the crow; in the other
    /// order, both cells would end up without it.
    /// </summary>
    private void Land(Slot target)
    {
        var candy = target.GetChip();
        slot.SetBlock(null);
        slot.SetChip(candy);
        slot.gravity = target.gravity;
        candy?.Position = slot.Position;

        slot = target;
        target.SetBlock(this);
        target.gravity = false;
        Position = target.Position;
    }

    /// <summary>To its goal icon or, when it is not wanted there, off into thin air.</summary>
    private void Escape()
    {
        var bird = SpawnStringGamePlaying.GetSpawnObject(Breed.Escape);
        bird.Position = Position;
        Utils.SetLayers(bird, SortingLayers.GameEffect);
        var sprites = bird.GetAllInChildren<Sprite>();
        // A bird that faded out in an earlier escape would otherwise come back from the pool
        // unseen.
        sprites.ForEach(sprite => sprite.Alpha = 1);

        var isGoal = Game.countOfEachTargetCount[(int)Breed.Goal] > 0;
        if (!isGoal)
        {
            sprites.ForEach(sprite => sprite.Fade(0, StartledSeconds));
            bird.MoveLocal(Vector2.Round(bird.LocalPosition + EscapeDrift), StartledSeconds);
            // Started on the bird, because the crow itself vanishes right after this method.
            Scheduler.Start(Utils.LookAtTarget(bird, StartledSeconds), bird);
        }

        SoundSFX.Play(isGoal ? SFXIndex.CrowFly : SFXIndex.CrowFlyShort);
        Game.ThrowCollectItem(bird, Breed.Goal, ThrowDelay, Pools.PoolGamePlaying);
    }
}
