namespace FudgeLine.Game;

// The rails' phase between two turns.
public sealed partial class GameMain
{
    /// <summary>Everything that stands on a rail advances one cell along its loop. The cells and their floors stay.</summary>
    public IEnumerator<Wait> DoMoveRailBoard()
    {
        yield return this.UntilHeld(CanIWait);
        BeginBoardMotion();
        foreach (var start in BoardManager.main.listRailStartSlot)
            RailLoop.From(start)?.Shift(MoveRailAnimationDuration);
        yield return Wait.Seconds(MoveRailAnimationDuration);
        SlotGravity.Reshading();
        EndBoardMotion();
        yield return this.UntilHeld(CanIWait);
    }
}
