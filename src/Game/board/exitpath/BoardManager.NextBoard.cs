namespace FudgeLine.Game;

// Once the milk has found the exit, the next board is built beyond that gate and the camera slides over to it.
public sealed partial class BoardManager
{
    private const float BoardChangePauseSeconds = 0.75f;
    private const float BoardSlideSeconds = 1;

    public IEnumerator<Wait> GoNextMapOrClear()
    {
        // The change belongs to the level, as it outlives the board that it takes down.
        if (++CurrentMapIndex != MapData.main.SubMapCount)
            yield return Wait.For(GameMain.main.Start(MoveNextMap()));
    }

    public IEnumerator<Wait> MoveNextMap()
    {
        yield return this.UntilHeld(GameMain.main.CanIWait);
        GameMain.main.IsMovingNextMap = true;
        yield return Wait.Seconds(BoardChangePauseSeconds);

        CPanelGameUI.Instance.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Fudgeline);
        var oldCells = LeaveBoard();
        yield return Wait.Frame;

        var oldOutline = BoardOutlineGroup;
        var offset = OffsetTo(GetGateDirection(boardData.gateExitX, boardData.gateExitY)) * new Vector2(1 + width, 1 + height);
        BuildNextBoard(oldCells.Position + offset);
        Camera.Main?.Owner.Move(Camera.Main.Position + offset, BoardSlideSeconds);
        yield return Wait.Seconds(BoardSlideSeconds);

        oldOutline?.Destroy();
        Discard(oldCells);
        CPanelGameUI.Instance.DisableGameCameraMasking();
        GameMain.main.IsMovingNextMap = false;
    }

    /// <summary>Makes the current board a mere picture. Its gates and figures stay on it and go when it does.</summary>
    private SceneObject LeaveBoard()
    {
        StopBoardRoutines();
        slotGroup.GetAllInChildren<SlotGravity>(includeInactive: true).ForEach(gravity => gravity.Remove());
        (oldSlotGroup, slotGroup) = (slotGroup, null!);
        objFudgelineGateEnter = objFudgelineGateExit = objFudgelineGateExitArrow = rescueGingerManGroup = null;
        ObjRescueGingerMan.Clear();
        return oldSlotGroup;
    }

    private void BuildNextBoard(Vector2 position)
    {
        MapData.main.currentBoardDataIndex++;
        MapData.main.currentLineDataIndex = 0;
        BoardOutlineGroup = null;
        CreateBoard();
        slotGroup.Position = position;

        // The icon shows the friends of the board in play.
        const CollectBlockType friends = CollectBlockType.RescueFriend;
        CPanelGameUI.Instance.UpdateCollect(friends, GameMain.main.countOfEachTargetCount[(int)friends]);
    }

    private void Discard(SceneObject cells)
    {
        ReturnPooledBelow(cells);
        cells.Destroy();
        oldSlotGroup = null;
    }
}
