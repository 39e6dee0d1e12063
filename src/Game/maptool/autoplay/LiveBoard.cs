namespace FudgeLine.Game;

/// <summary>What a player can see of the running level, and the mouse to act on it.</summary>
public static class LiveBoard
{
    public static IEnumerable<Slot> Cells => BoardManager.main.Cells;

    /// <summary>Nothing moves or flies, and the next tap would be taken.</summary>
    public static bool IsAtRest =>
        GameMain.main is { isPlaying: true, isGameResult: false, isTurnResultEnd: true, isLockDrop: false } level
        && level is { IsMovingNextMap: false, isFirstBoardSetting: false, doingStartCameraTween: false, moveCount: > 0 }
        && !level.isConnectedFudgeline && level.countOfEachTargetCount.SequenceEqual(level.countOfEachTargetCountPreValue)
        && level.CanIWait() && level.IsCompletedThrowCollectItem() && !level.IsGameSuccess(isPreValueCheck: true)
        && !AnimationAssistant.main.Swaping && !PopupManager.Instance.IsOpenPopupNow() && !SceneControlManager.Instance.IsLoadingScene;

    public static Vector2 ScreenPointOf(int x, int y) => Camera.Main!.WorldToScreen(BoardManager.main.GetSlot(x, y)?.Position
        ?? BoardManager.main.GetSlotPosition(x, y));

    /// <summary>Clicks as a person does, so the press and the tap gate have their say. It takes the next two frames.</summary>
    public static void Click(Vector2 screenPoint)
    {
        var input = World.Current.Input;
        input.MovePointer(screenPoint);
        input.SetButton(MouseButton.Left, down: true);
        input.SetButton(MouseButton.Left, down: false);
    }

    public static void Click(Slot cell) => Click(ScreenPointOf(cell.x, cell.y));
}
