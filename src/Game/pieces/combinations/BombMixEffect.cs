namespace FudgeLine.Game;

/// <summary>The piece that takes the place of two combined specials in one cell and runs their combination.</summary>
public partial class BombMixEffect : Chip
{
    private const float PartnerPauseSeconds = 0.24f;
    private const float LateFusionSeconds = 0.2f;

    /// <summary>Holds back the removal while the effect's own routine runs.</summary>
    public bool destroingLock = true;

    /// <summary>The colour that a rainbow effect aims at, or -1.</summary>
    public int targetId = -1;

    public int subId = -1;

    protected int sx;
    protected int sy;

    // The cells whose falling this effect's own mix has paused.
    private Slot? lockGravitySlot;
    private Slot? lockGravitySlotFrom;

    /// <summary>Whether its cell was painted with jelly when it began; then so is every cell that it hits.</summary>
    protected bool StartedOnJelly { get; private set; }

    public static void Mix(ChipType pa, ChipType pb, SlotForChip slot, SlotForChip slotFrom, int targetId, int subId = -1) =>
        Mix(new BombPair(pa, pb), slot, slotFrom, targetId, subId);

    /// <summary>Fires the pair's combination in <paramref name="slot"/>. Both specials have already left the board.</summary>
    public static void Mix(BombPair pair, SlotForChip slot, SlotForChip slotFrom, int targetId, int subId = -1)
    {
        if (!data.TryGetValue(pair, out var kind))
            return;
        Slot? cell = slot.slot, partnerCell = slotFrom.slot;
        ShareJelly(cell, partnerCell);
        cell?.PauseGravity();
        partnerCell?.PauseGravity();

        var effect = SpawnStringBlock.GetSpawnBlockObject(kind).Require<BombMixEffect>();
        slot.SetChip(effect);
        effect.Owner.LocalPosition = Vector2.Zero;
        (effect.lockGravitySlot, effect.lockGravitySlotFrom) = (cell, partnerCell);
        (effect.id, effect.targetId, effect.subId) = (targetId, targetId, subId);
        effect.StartMixEffect();

        if (pair.CompareTo(ChipType.SimpleBomb, ChipType.CandyChip))
            SoundSFX.Play(SFXIndex.Fusion, delay: LateFusionSeconds);
        else
            SoundSFX.PlayCap(SFXIndex.Fusion);
        partnerCell?.PauseGravity(PartnerPauseSeconds);
    }

    public virtual void StartMixEffect() { }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        while (destroingLock)
            yield return Wait.Frame;
        ResumeOwnCells();
        LeaveCellUnlessCandyMix();
        ReturnToPool();
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        (destroingLock, targetId, subId) = (true, -1, -1);
    }

    protected override void OnDespawn()
    {
        // A piece that is replaced in mid-effect must not leave its cell paused for good.
        ResumeOwnCells();
        base.OnDespawn();
    }

    /// <summary>Runs the routine on this piece as soon as it has a holder.</summary>
    protected IEnumerator<Wait> InCell(IEnumerator<Wait> routine)
    {
        while (parentSlot == null)
            yield return Wait.Frame;
        (Position, sx, sy, StartedOnJelly) = (parentSlot.Position, parentSlot.slot.x, parentSlot.slot.y, parentSlot.slot.IsPaintedJelly);
        while (routine.MoveNext())
            yield return routine.Current;
    }

    /// <summary>Keeps the board busy and opens the one board event to which the effect's hits belong.</summary>
    protected void OpenEvent()
    {
        IsMatching = true;
        GameMain.main.EventCounter();
    }

    /// <summary>Keeps its cell from being refilled until the effect ends.</summary>
    protected void PauseOwnCell() => (lockGravitySlot = Cell)?.PauseGravity();

    protected void Hit(int x, int y, Side side) => Blast.Hit(x, y, id, side, StartedOnJelly, subId);

    protected void HitOwnFloor(ScoreType scoreType) => Blast.HitFloor(sx, sy, scoreType);

    protected void Finish()
    {
        destroingLock = false;
        Start(DestroyChipFunction());
    }

    private static void ShareJelly(Slot? cell, Slot? partnerCell)
    {
        if (MapData.main.target != GoalTarget.Jelly || cell == null || partnerCell == null)
            return;
        if (!cell.IsPaintedJelly && !partnerCell.IsPaintedJelly)
            return;
        cell.PaintJelly(decreaseCollect: true);
        partnerCell.PaintJelly(decreaseCollect: true);
    }

    private void ResumeOwnCells()
    {
        lockGravitySlot?.ResumeGravity();
        lockGravitySlotFrom?.ResumeGravity();
        lockGravitySlot = lockGravitySlotFrom = null;
    }
}
