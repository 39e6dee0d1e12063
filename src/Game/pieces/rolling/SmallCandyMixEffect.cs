namespace FudgeLine.Game;

/// <summary>A candy ball that was hit: it rolls straight to the edge of the board and crushes every cell that it enters.</summary>
public class SmallCandyMixEffect : BombMixEffect
{
    /// <summary>How long a cell that it has passed stays without refill.</summary>
    public const float slotDropLockTime = 0.2f;

    private const float MergeShake = 3;

    public bool isAfterEffect;

    /// <summary>It has touched jelly, and paints every cell from there on.</summary>
    public bool IsPaintedJelly;

    /// <summary>Where the roll ended.</summary>
    public Slot? lastPositionSlot;

    /// <summary>The cells that stay paused until the roll ends.</summary>
    public readonly List<Slot> listTrampledSlotGravity = [];

    public SceneObject? objMixAddEffect;
    public SceneObject? objRollingCandy;

    /// <summary>Seconds for each cell.</summary>
    public float RollingMoveDelay = 0.2f;

    public Voice? rollingSound;
    public Slot? startSlot;
    public int startSlotX;
    public int startSlotY;

    /// <summary>Rolls from the next frame on; nothing falls until then.</summary>
    public virtual void CreateMix(Side sideDirection) => Start(WaitCreateMix(0, sideDirection));

    public void Rolling(Side sideDirection)
    {
        // A piece from the pool still knows where its last roll began.
        (startSlot, lastPositionSlot) = (null, null);
        listTrampledSlotGravity.Clear();
        if (Cell is { } cell)
            SetOut(cell, sideDirection);
        ParentRemove();
        objRollingCandy = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyRolling);
        objRollingCandy.Position = Position;
        AfterRollingObjectCreate();

        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.PlayCap(SFXIndex.CandyBombRollingLoop);
        GameMain.main.rolling++;
        Start(RollingProcess(sideDirection));
    }

    public IEnumerator<Wait> WaitRollingNextFrame(Side sideDirection)
    {
        yield return Wait.Frame;
        Start(RollingProcess(sideDirection));
    }

    /// <summary>Ends this candy on <paramref name="toSlot"/> and starts a large one there. The other cell held the ball.</summary>
    public IEnumerator<Wait> ChangeLargeCandy(Side sideDirection, Slot toSlot, Slot fromSlot)
    {
        yield return Wait.Frame;
        StopAt(toSlot);

        // The large candy only borrows the cell. A piece left without one would never fall, break or be collected.
        var occupant = toSlot.GetChip();
        var large = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMixEffect).Require<LargeCandyMixEffect>();
        toSlot.SetChip(large);
        large.Owner.LocalPosition = Vector2.Zero;
        large.Rolling(sideDirection, toSlot, fromSlot);
        toSlot.SetChip(occupant);
    }

    protected virtual void AfterRollingObjectCreate()
    {
    }

    protected virtual void RemoveEffect()
    {
        if (objRollingCandy != null)
            RollingPicture.Burst(objRollingCandy, SpawnStringEffectType.CandyCrush);
        Pools.PoolGameEffect.Return(objMixAddEffect);
        objRollingCandy = null;
    }

    protected virtual void EndRolling()
    {
        listTrampledSlotGravity.ForEach(cell => cell.ResumeGravity());
        rollingSound?.Stop();
        SlotGravity.Reshading();
        ReturnToPool();
    }

    private IEnumerator<Wait> WaitCreateMix(float seconds, Side sideDirection)
    {
        HoldsDrops = true;
        yield return Wait.Seconds(seconds);
        HoldsDrops = false;
        Rolling(sideDirection);
    }

    private void SetOut(Slot cell, Side side)
    {
        (startSlot, startSlotX, startSlotY, IsPaintedJelly) = (cell, cell.x, cell.y, cell.IsPaintedJelly);
        Trample(cell, untilEnd: side == Side.Top);
        if (cell.GetBlock() == null && !GameMain.main.IsComputersTurn)
            Blast.Hit(cell.x, cell.y, id, Side.Null, IsPaintedJelly);
    }

    private IEnumerator<Wait> RollingProcess(Side side)
    {
        if (!RollingPicture.CanRollTo(side) || startSlot is not { } last || objRollingCandy is not { } picture)
        {
            StopAt(startSlot);
            yield break;
        }

        RollingPicture.Face(picture, side);
        while (last.Beside(side) is { canBeCrush: true } cell)
        {
            if (TryMerge(side, last, cell) || TryPocket(side, cell))
                yield break;
            yield return RollingPicture.RollTo(picture, cell.Position, RollingMoveDelay);
            IsPaintedJelly |= cell.IsPaintedJelly;
            Blast.Hit(cell.x, cell.y, id, Side.Null, IsPaintedJelly);

            // Rolling against the fall, it would otherwise have the candies ahead drop past it.
            Trample(cell, untilEnd: side == cell.GetSideSlotHead());
            last = cell;
        }

        SoundSFX.Play(SFXIndex.CandyBombRemove);
        StopAt(last);
    }

    private bool TryMerge(Side side, Slot here, Slot ahead)
    {
        if (ahead.GetBlock() != null || ahead.GetChip() is not CandyChip ball)
            return false;
        ball.CrushCandyChip();
        (startSlotX, startSlotY) = (here.x, here.y);
        Start(ChangeLargeCandy(side, here, ahead));
        Camera.Main?.Owner.Shake(RollingMoveDelay, MergeShake);
        return true;
    }

    private bool TryPocket(Side side, Slot ahead)
    {
        if (ahead.GetBlock() is not Pocket pocket)
            return false;
        pocket.GoalIn(side);
        StopAt(ahead);
        return true;
    }

    private void Trample(Slot cell, bool untilEnd)
    {
        cell.PauseGravity(untilEnd ? 0 : slotDropLockTime);
        if (untilEnd)
            listTrampledSlotGravity.Add(cell);
    }

    private void StopAt(Slot? cell)
    {
        lastPositionSlot = cell;
        GameMain.main.rolling--;
        GameMain.main.EventCounter();
        RemoveEffect();
        EndRolling();
    }
}
