namespace FudgeLine.Game;

// Falling never waits for a turn: these passes run in every frame of a level, and allocate nothing.
public sealed partial class GameMain
{
    private readonly List<Slot> cellsInFallOrder = [];

    public IEnumerator<Wait> AllGravityReaction()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Frame;
            if (BoardManager.main is not { boardData: not null } board)
                continue;
            ListCellsInFallOrder(board);
            if (CanIGravity())
                HandPiecesOn();
            if (isPlaying || isGameResult)
                MovePieces();
            PreviewGroups();
        }
    }

    /// <summary>Listed afresh each frame, as board motions move the cells.</summary>
    private void ListCellsInFallOrder(BoardManager board)
    {
        cellsInFallOrder.Clear();
        for (var priority = Slot.MaxDropPriority; priority >= 0; priority--)
        {
            for (var x = 0; x < board.boardData.width; x++)
            {
                for (var y = 0; y < board.boardData.height; y++)
                {
                    if (board.GetSlot(x, y) is { } cell && cell.dropPriority == priority)
                        cellsInFallOrder.Add(cell);
                }
            }
        }
    }

    private void HandPiecesOn()
    {
        foreach (var cell in cellsInFallOrder)
        {
            if (cell.slotGravity.IsRunning)
                cell.slotGravity.GravityReaction();
        }
    }

    private void MovePieces()
    {
        foreach (var cell in cellsInFallOrder)
        {
            if (cell.GetChip() is not { chipType: not ChipType.BringDownLargeEmpty } piece)
                continue;
            piece.RunDrop();
            piece.SetBaseSprite();
        }
    }

    /// <summary>Shows on each group what a tap would make of it. Only candies that last saw a large group search again.</summary>
    private void PreviewGroups()
    {
        foreach (var cell in cellsInFallOrder)
        {
            if (cell.GetChip() is not { chipType: ChipType.SimpleChip, move: false } candy || PreviewFor(candy) == null)
                continue;
            cell.slotForChip.SetSolution(ref candy.solution, candy);
            if (PreviewFor(candy) is not { } preview)
                continue;
            foreach (var member in candy.solution)
            {
                if (!member.move)
                    member.SetSprite(preview);
            }
        }
    }

    private Picture? PreviewFor(Chip candy) => RewardFor(candy.solution.Count) switch
    {
        GroupReward.RainbowBomb => SpritesSimpleChipCombineRainbowBomb[candy.id],
        GroupReward.Bomb => SpritesSimpleChipCombineSimpleBomb[candy.id],
        GroupReward.LineBomb => SpritesSimpleChipCombineHVBomb[candy.id],
        _ => default(Picture?),
    };
}
