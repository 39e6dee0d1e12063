namespace FudgeLine.Game;

// The scroll of a digging level: every cell moves one step, and a line of the dig grid comes in behind them.
public sealed partial class BoardManager
{
    /// <summary>Zero when the level does not scroll.</summary>
    private static int2 DigStep => MapData.main.GetDiggingDirectionXYDelta();

    /// <summary>Scrolls line after line while the dig front is near the entering edge and lines are left.</summary>
    public IEnumerator<Wait> ProcessDigMoveNextLine()
    {
        while (!isProcessDigBoard && DigStep != default)
        {
            yield return Wait.Frame;
            DigAddUpLineDataIndex();
            if (DigCheckLineDataIndexEnd())
                yield break;
            CPanelGameUI.Instance.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
            yield return Wait.For(Start(ProcessDigBoard()));
            if (!GameMain.main.CheckDiggingCondition())
                yield break;
        }
    }

    public IEnumerator<Wait> ProcessDigBoard()
    {
        isProcessDigBoard = true;
        SoundSFX.Play(SFXIndex.DigLine);
        if (DigStep != default)
        {
            // The leading edge goes first, so that each cell moves into a place that was just left.
            for (var column = 0; column < width; column++)
            {
                for (var row = 0; row < height; row++)
                    DigExecuteForLoopContents(DigStep.x > 0 ? width - 1 - column : column, DigStep.y > 0 ? height - 1 - row : row);
            }
        }

        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        CPanelGameUI.Instance.DisableGameCameraMasking();
        isProcessDigBoard = false;
    }

    public void DigExecuteForLoopContents(int x, int y)
    {
        if (DigCheckRangeOut(x, y))
        {
            Start(ProcessDigDestroySlot(x, y));
            return;
        }

        MoveSlot(x, y, x + DigStep.x, y + DigStep.y, GameMain.main.movingSlotTime, GameMain.main.movingSlotEase);
        if (!MapData.main.DigCheckLastLine(x, y))
            return;
        var cell = DigCreateSlot(x, y);
        DigCreateBlock(x, y);
        DigCreateChip(x, y);
        DigCreatePowerups(x, y);
        RefreshNearSlots();
        DigSlide(cell, x, y);
    }

    /// <summary>Whether a step from here leaves the grid.</summary>
    public bool DigCheckRangeOut(int x, int y) =>
        x + DigStep.x is < 0 or >= MapData.MaxWidth || y + DigStep.y is < 0 or >= MapData.MaxHeight;

    public IEnumerator<Wait> ProcessDigDestroySlot(int x, int y)
    {
        var (leaving, follower) = (GetSlot(x, y), GetSlot(x - DigStep.x, y - DigStep.y));
        DigDestroySlotData(x, y);
        DigSlide(leaving, x + DigStep.x, y + DigStep.y);
        yield return Wait.Seconds(GameMain.main.movingSlotTime);
        DigDestroySlot(leaving, follower);
    }

    public void DigDestroySlotData(int x, int y)
    {
        slots.Remove(KeyOf(x, y));
        (boardData.slots[x, y], boardData.chips[x, y], boardData.blocks[x, y], boardData.tunnel[x, y]) = (false, 0, IBlockType.None, 0);
    }

    /// <summary>Destroys a cell that was pushed out. A generator hands its job to the cell that has taken its place.</summary>
    public void DigDestroySlot(Slot? fromSlot, Slot? toSlot)
    {
        if (!fromSlot.IsAlive())
            return;
        var generates = dicGeneratorDrop.ContainsKey(fromSlot.Place) || dicGeneratorSpecialDrop.ContainsKey(fromSlot.Place);
        if (generates && fromSlot.Owner.Get<SlotGenerator>() != null && toSlot.IsAlive() && toSlot.Owner.Get<SlotGenerator>() == null)
            toSlot.Owner.Add<SlotGenerator>();
        ReturnPooledBelow(fromSlot.Owner);
        fromSlot.Owner.DestroyNow();
    }

    public bool DigCheckLineDataIndexEnd() =>
        DigStep != default && MapData.main.currentLineDataIndex > (DigStep.y != 0 ? MapData.main.heightDig : MapData.main.widthDig);

    public void DigAddUpLineDataIndex() => MapData.main.currentLineDataIndex++;

    public bool IsDigBlock(int x, int y) => boardData.GetSlot(x, y) && boardData.blocks[x, y]
        is (>= IBlockType.Digging_HP1 and <= IBlockType.Digging_HP3_Bomb3)
        or (>= IBlockType.Digging_HP1_Treasure_G1 and <= IBlockType.Digging_HP3_Treasure_G3);

    /// <summary>How many lines lie between the entering edge and the dig block that is farthest from it.</summary>
    public int SearchHighestDigBlock() => boardData.Cells
        .Where(place => IsDigBlock(place.x, place.y))
        .Select(place => DigStep switch
        {
            { y: > 0 } => place.y,
            { y: < 0 } => height - 1 - place.y,
            { x: > 0 } => place.x,
            { x: < 0 } => width - 1 - place.x,
            _ => 0,
        })
        .DefaultIfEmpty()
        .Max();

    private void DigSlide(Slot? cell, int x, int y) =>
        cell?.Owner.Move(GetSlotPosition(x, y), GameMain.main.movingSlotTime, GameMain.main.movingSlotEase);
}
