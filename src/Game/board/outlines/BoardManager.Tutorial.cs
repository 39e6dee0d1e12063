/*
 * Frames the level's two tutorial cells as one shape and repeats a drag between them with a
 * cursor. DrawTutorialOutlineEffect first clears what is shown, then leaves early unless both
 * cells exist and are one step apart. RemoveTutorialOutlineEffect also ends the cursor routine,
 * which loops for as long as its cursor is alive.
 */
namespace FudgeLine.Game;

// The frame round a tutorial's two cells, and the hand that points them out until the first turn.
public sealed partial class BoardManager
{
    private const float CursorPauseSeconds = 0.2f;
    private const float CursorZoomSeconds = 0.2f;
    private const float CursorPressSeconds = 0.5f;
    private const float CursorMoveSeconds = 1;
    private const float CursorReturnSeconds = 0.74f;
    private const float CursorLiftedScale = 1.3f;
    private const float CursorNudge = 10;

    public readonly List<SceneObject> objTutorialEffects = [];
    public SceneObject? objTutorialGuideCursor;
    public bool enabledTutorialOutlineEffect;

    public void DrawTutorialOutlineEffect()
    {
        RemoveTutorialOutlineEffect();
        var (a, b) = (GetSlot(boardData.tutorial1X, boardData.tutorial1Y), GetSlot(boardData.tutorial2X, boardData.tutorial2Y));
        if (a == null || b == null || a.StepsTo(b) != 1)
            return;
        enabledTutorialOutlineEffect = true;
        // Neighbours in a row or column have coordinate sums that differ by one, so first is the
        // left or lower cell: (3, 4) with 7 comes before (3, 5) with 8, and they join at the top
        // of first.
        var (first, second) = a.x + a.y < b.x + b.y ? (a, b) : (b, a);
        var joint = first.y == second.y ? Side.Right : Side.Top;

        objTutorialGuideCursor = GameMain.main.PrefabTutorialGuideCursor.Make(slotGroup);
        objTutorialGuideCursor.Position = first.Position + new Vector2(CursorNudge);
        // Each cell leaves out the side it shares with the other, so six edges surround the pair.
        FrameAllBut(first, joint);
        FrameAllBut(second, Utils.MirrorSide(joint));

        // The hand drags to the right in a row, but downwards in a column, where second is the
        // upper cell.
        var (from, to) = joint == Side.Right ? (first, second) : (second, first);
        Start(doTutorialCursorAnimation(from.x, from.y, to.x, to.y));
    }

    public void RemoveTutorialOutlineEffect()
    {
        enabledTutorialOutlineEffect = false;
        objTutorialEffects.ForEach(edge => edge.Destroy());
        objTutorialEffects.Clear();
        objTutorialGuideCursor?.Destroy();
        objTutorialGuideCursor = null;
    }

    private void FrameAllBut(Slot cell, Side open)
    {
        foreach (var side in (Side[])[Side.Bottom, Side.Left, Side.Right, Side.Top])
        {
            if (side != open)
                createTutorialOutlineEffect(cell.x, cell.y, side);
        }
    }

    private void createTutorialOutlineEffect(int x, int y, Side side)
    {
        if (side == Side.Null || GetSlot(x, y) is not { } cell)
            return;
        var edge = GameMain.main.PrefabTutorialOutlineEffect.Make();
        objTutorialEffects.Add(cell.Attach(edge, OffsetTo(side) / 2, turn: side is Side.Top or Side.Bottom ? 90 : 0));
    }

    /// <summary>
    /// Keeps its own reference to the cursor, so a later draw that puts another one in the field
    /// does not keep this routine alive. One round takes 0.2 + 0.7 + 1 + 0.2 + 0.74 = 2.84 seconds,
    /// about the longest it can outlast its cursor.
    /// </summary>
    private IEnumerator<Wait> doTutorialCursorAnimation(int startX, int startY, int endX, int endY)
    {
        // A tween of a cursor that is gone ends by itself, so one look per round is enough.
        var (cursor, start, end) = (objTutorialGuideCursor, OffsetInGroup(startX, startY), OffsetInGroup(endX, endY));
        while (cursor.IsAlive())
        {
            yield return Wait.Seconds(CursorPauseSeconds);
            cursor.ScaleTo(1, CursorZoomSeconds);
            yield return Wait.Seconds(CursorZoomSeconds + CursorPressSeconds);
            cursor.MoveLocal(end, CursorMoveSeconds);
            yield return Wait.Seconds(CursorMoveSeconds);
            cursor.ScaleTo(CursorLiftedScale, CursorZoomSeconds);
            yield return Wait.Seconds(CursorZoomSeconds);
            cursor.MoveLocal(start, CursorReturnSeconds);
            yield return Wait.Seconds(CursorReturnSeconds);
        }
    }
}
