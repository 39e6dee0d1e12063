namespace FudgeLine.Harness;

// The running level. Cells count from the bottom left.
public partial class HeadlessGame
{
    private const int MostWaitsToSettle = 3;

    public GameMain Level => GameMain.main;

    public Slot Cell(int x, int y) => BoardManager.main.GetSlot(x, y) ?? throw new ArgumentException($"There is no cell at {x},{y}.");

    /// <summary>How many items of a goal have yet to land.</summary>
    public int Goal(CollectBlockType kind) => Level.countOfEachTargetCount[(int)kind];

    /// <summary>Clicks a cell and returns at once, with the turn under way.</summary>
    public void ClickCell(int x, int y) => Click(LiveBoard.ScreenPointOf(x, y));

    /// <summary>Clicks a cell and lets the turn play out.</summary>
    public void Tap(int x, int y)
    {
        ClickCell(x, y);
        Settle();
    }

    /// <summary>Runs until the board rests or a result popup opens.</summary>
    public void Settle()
    {
        // What winds up unseen, as a surplus key does, can stir the board in the very frame in which the wait ends.
        for (var waits = 0; waits < MostWaitsToSettle; waits++)
        {
            Finish(LevelPlay.Settle());
            if (LiveBoard.IsAtRest || Level.isGameResult)
                return;
        }

        throw new TimeoutException($"The board did not come to rest: {LevelPlay.Unrest()}");
    }

    /// <summary>The live board in the codes of a level file, top row first, as far as it has cells. Floors are left out.</summary>
    public string[] Rows()
    {
        var (width, height) = (LiveBoard.Cells.Max(cell => cell.x) + 1, LiveBoard.Cells.Max(cell => cell.y) + 1);
        return [.. Enumerable.Range(0, height).Reverse()
            .Select(y => string.Join(" ", Enumerable.Range(0, width).Select(x => CodeOf(BoardManager.main.GetSlot(x, y)))))];
    }

    /// <summary>Whatever is wrong with a board that should be at rest: a raised counter, a lock, a pause, a stray piece.</summary>
    public IEnumerable<string> Leftovers()
    {
        if (Level is not { animate: 0, matching: 0, gravity: 0, rolling: 0, isLockDrop: false })
            yield return LevelPlay.Unrest();
        foreach (var cell in LiveBoard.Cells.Where(cell => cell.isPausingGravity))
            yield return $"{cell.Owner.Name} is paused";
        var pieces = SceneObject.FindAll<Chip>().Where(chip => chip is not CrunkyChip { destroyed: true });
        foreach (var chip in pieces.Where(chip => chip.parentSlot?.GetChip() != chip))
            yield return $"{chip.Owner} is in no holder";
    }

    private static string CodeOf(Slot? cell)
    {
        var block = cell?.GetBlock() is { } blocker ? MapData.GetBlockJsonFormat(blocker.blockType) : null;
        var chip = cell?.GetChip() is { } piece ? MapData.GetChipJsonFormat(piece.chipType, piece.id + 1) : null;
        return cell == null ? "." : chip != null && block != null ? $"{chip}:{block}" : chip ?? block ?? "E";
    }
}
