namespace FudgeLine.Game;

/// <summary>What a player can see of the running level, and the mouse to act on it.</summary>
public static class LiveBoard
{
    /// <summary>None while the board changes or between levels, when no cell takes a tap.</summary>
    public static IEnumerable<Slot> Cells => BoardManager.IsBuilt ? BoardManager.main.Cells : [];

    /// <summary>Nothing moves or flies, and the next tap would be taken.</summary>
    public static bool IsAtRest =>
        GameMain.main is { isPlaying: true, isGameResult: false, isTurnResultEnd: true, isLockDrop: false } level
        && level is { IsMovingNextMap: false, isFirstBoardSetting: false, doingStartCameraTween: false, moveCount: > 0 }
        && !level.isConnectedFudgeline && level.countOfEachTargetCount.SequenceEqual(level.countOfEachTargetCountPreValue)
        && level.CanIWait() && level.IsCompletedThrowCollectItem() && !level.IsGameSuccess(isPreValueCheck: true)
        && !AnimationAssistant.main.Swaping && !PopupManager.Instance.IsOpenPopupNow() && !SceneControlManager.Instance.IsLoadingScene;

    /// <summary>
    /// Where a cell shows, whether or not it exists: while the board changes, on the board that is leaving. With no board in
    /// view, as between two levels, it is the middle of the screen, where a player would tap all the same.
    /// </summary>
    public static Vector2 ScreenPointOf(int x, int y) =>
        BoardManager.main.IsAlive() && BoardManager.main.ShownSlotPosition(x, y) is { } place && Camera.Main is { } camera
            ? camera.WorldToScreen(place)
            : Display.Size / 2;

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
