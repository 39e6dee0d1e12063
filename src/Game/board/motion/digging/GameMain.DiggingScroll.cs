namespace FudgeLine.Game;

// When a digging board scrolls, and how fast.
public sealed partial class GameMain
{
    /// <summary>The digging board scrolls while its blocks reach no further than this many lines.</summary>
    private const int DigLinesInView = 2;

    private const float HurriedScrollShare = 0.3f;

    /// <summary>Whether another line may scroll in. It also picks the scroll's pace: hurried while more lines have to follow.</summary>
    public bool CheckDiggingCondition()
    {
        var reach = BoardManager.main.SearchHighestDigBlock();
        (movingSlotTime, movingSlotEase) = reach < DigLinesInView
            ? (HurriedScrollShare * BoardManager.MOVING_SLOT_TIME, Ease.Linear)
            : (BoardManager.MOVING_SLOT_TIME, Ease.OutBounce);
        return reach <= DigLinesInView && !BoardManager.main.DigCheckLineDataIndexEnd();
    }
}
