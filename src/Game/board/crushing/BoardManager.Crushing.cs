namespace FudgeLine.Game;

// The one way by which taps, specials, boosters and actors remove things from a cell.
public sealed partial class BoardManager
{
    /// <summary>Hits the cell's floor, candy and blocker. True when a blocker that was not yet breaking took the hit.</summary>
    /// <param name="x">The column.</param>
    /// <param name="y">The row.</param>
    /// <param name="radius">Also gives the four neighbours a near hit.</param>
    /// <param name="scoreType">What the candy scores.</param>
    /// <param name="includeCrushChip">False spares the candy.</param>
    /// <param name="addScoreBlockCount">Further pieces that are scored with this one.</param>
    /// <param name="fromCrushId">Where the hit comes from, usually a colour.</param>
    /// <param name="crushDir">The side from which a blast arrives.</param>
    /// <param name="doPaintJelly">Paints the cell on a jelly level.</param>
    /// <param name="subId">A second origin, for the blockers.</param>
    public bool SlotCrush(
        int x, int y, bool radius = false, ScoreType scoreType = ScoreType.None, bool includeCrushChip = true, int addScoreBlockCount = 0,
        int fromCrushId = -1, Side crushDir = Side.Null, bool doPaintJelly = false, int subId = -1)
    {
        foreach (var region in boardData.Regions)
            region.CheckTriggerCrushSlot(x, y);

        if (GetSlot(x, y) is { } slot)
        {
            if (!slot.canBeCrush)
                return false;

            // Decided now, because the candy's hit may already break such a cover.
            if (slot.GetBlock() is ChocolateJail or GreenSlimeChild)
                radius = false;
            if (slot.GetBlock() == null)
                HitFloor(slot, doPaintJelly);
            if (includeCrushChip && slot.GetChip() is { isMuteki: false } chip)
            {
                SetScore(x, y, scoreType, chip.id, addScoreBlockCount);
                if (chip.Owner.Active)
                    TurnedAcross(chip, slot, crushDir)?.DestroyChip(fromCrushId, crushDir, ignoreBlockCrush: false);
            }
        }
        return BlockCrush(x, y, radius, fromCrushId, subId);
    }

    /// <summary>
    /// Crushes the cell after a delay, as <see cref="SlotCrush"/> would. The routine ends when the crush has landed.
    /// A crush aimed at a piece spares any other that has come into the cell by then; the floor and blockers are hit all the same.
    /// </summary>
    public Routine DelaySlotCrush(
        float delay, int x, int y, bool radius = false, ScoreType scoreType = ScoreType.None, bool includeCrushChip = true,
        int addScoreBlockCount = 0, int fromCrushId = -1, Side crushDir = Side.Null, bool doPaintJelly = false, int subId = -1,
        AimedPiece? aimedAt = null)
    {
        return Start(delayedSlotCrush());

        IEnumerator<Wait> delayedSlotCrush()
        {
            yield return Wait.Seconds(delay);
            var includesPiece = includeCrushChip && aimedAt is not { IsHeld: false };
            SlotCrush(x, y, radius, scoreType, includesPiece, addScoreBlockCount, fromCrushId, crushDir, doPaintJelly, subId);
        }
    }

    /// <summary>The blocker part of a crush. A blocker in the cell takes the hit itself and shields the neighbours.</summary>
    public bool BlockCrush(int x, int y, bool radius = false, int fromCrushId = -1, int subId = -1)
    {
        if (GetSlot(x, y) is { canBeCrush: false })
            return false;
        if (GetBlock(x, y) is { } block)
        {
            var wasWhole = !block.destroying;
            block.BlockCrush(fromCrushId, subId);
            return wasWhole;
        }
        if (radius)
        {
            foreach (var side in Utils.straightSides)
                HitFromNear(GetNearSlot(x, y, side), fromCrushId, subId);
        }
        return false;
    }

    public void SetScore(int x, int y, ScoreType scoreType, int colorId, int addScoreBlockCount = 0)
    {
        if (GameMain.main.IsComputersTurn || scoreType == ScoreType.None || GetSlot(x, y) is not { } slot)
            return;
        var game = GameMain.main;
        var score = ScoreManager.Instance.GetScoreUnit(scoreType) + Math.Max(0, addScoreBlockCount) * ScoreManager.baseBlockScore;
        if (!game.isBonusTime)
            score *= Math.Max(1, game.ComboCount);
        game.AddScore(score);
        ScoreEffect.SetScoreEffect(score, slot.Position, colorId);
    }

    private static void HitFloor(Slot slot, bool doPaintJelly)
    {
        if (GameMain.main.IsComputersTurn)
            slot.RockCandyFill();
        else if (MapData.main.target != GoalTarget.Jelly)
            slot.RockCandyCrush();
        else if (doPaintJelly)
            slot.PaintJelly(decreaseCollect: true);
    }

    private static void HitFromNear(Slot? slot, int fromCrushId, int subId)
    {
        if (slot is not { canBeCrush: true })
            return;
        if (slot.GetBlock() is { } block && block.CanBeCrushedByNearSlot())
            block.BlockCrush(fromCrushId, subId);
        else if (slot.GetChip() is CrunkyChip cracker)
            cracker.CrushChip();
    }

    /// <summary>A line bomb that is hit along its own line would waste itself on cells just cleared, so it fires across instead.</summary>
    private Chip? TurnedAcross(Chip chip, Slot slot, Side crushDir) => (chip, crushDir) switch
    {
        (ColorHBomb, Side.Left or Side.Right) => AddPowerup(slot.x, slot.y, Powerup.ColorVBomb),
        (ColorVBomb, Side.Top or Side.Bottom) => AddPowerup(slot.x, slot.y, Powerup.ColorHBomb),
        _ => chip,
    };
}
