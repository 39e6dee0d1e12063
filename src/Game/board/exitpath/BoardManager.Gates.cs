/*
 * Places the entrance and exit gates of the current board and hangs the milk effects on them.
 * GenerateFudgelineGate needs the cells and slotGroup to exist, since PlaceGate looks up a cell
 * and positions the gate from it. The gates are kept in fields that LeaveBoard sets to null when
 * play moves on, while the objects stay on the old board.
 */
namespace FudgeLine.Game;

// The gates at which the milk of an exit-path level enters and leaves a board.
public sealed partial class BoardManager
{
    /// <summary>Both gates come from one template; this clip makes it an exit.</summary>
    public const string ExitGateClip = "Exit";

    /// <summary>The edge that a gate stands on. One that stands on none counts as being on the right.</summary>
    public Side GetGateDirection(int gateX, int gateY) =>
        gateY == 0 ? Side.Bottom
        : gateY == boardData.height - 1 ? Side.Top
        : gateX == 0 ? Side.Left
        : Side.Right;

    public void GenerateFudgelineGate()
    {
        // The last board leads nowhere, so its exit is cleared before the position check and
        // PlaceGate below read it.
        if (CurrentMapIndex + 1 == MapData.main.SubMapCount)
            boardData.gateExitX = boardData.gateExitY = MapBoardData.Unset;
        if (boardData.IsExitPosition(boardData.gateEnterX, boardData.gateEnterY))
            return;

        objFudgelineGateEnter?.Destroy();
        objFudgelineGateEnter = PlaceGate(boardData.gateEnterX, boardData.gateEnterY);
        StartEffectFudgelineGateFillMilk(isEnterGate: true);

        objFudgelineGateExit?.Destroy();
        objFudgelineGateExit = PlaceGate(boardData.gateExitX, boardData.gateExitY);
        if (objFudgelineGateExit == null)
            return;
        objFudgelineGateExit.Get<Animator>()?.Play(ExitGateClip);
        objFudgelineGateExitArrow = HangOnGate(objFudgelineGateExit, "Eff_straw_arrow2", turn: 180);
        StartEffectFudgelineGateFillMilk(isEnterGate: true);
    }

    public void StartEffectFudgelineGateFillMilk(bool isEnterGate)
    {
        // The arrow goes once milk starts at the exit.
        if (!isEnterGate)
            objFudgelineGateExitArrow?.Destroy();
        var gate = isEnterGate ? objFudgelineGateEnter : objFudgelineGateExit;
        if (gate.IsAlive())
            HangOnGate(gate, "Eff_QZmode_fillmilk", turn: isEnterGate ? 0 : 180);
    }

    private static SceneObject HangOnGate(SceneObject gate, string template, float turn)
    {
        var item = ContentAssistant.main.GetItem(template, Vector2.Zero, turn);
        // Without keepWorldPlace the zero offset and the turn count from the gate, so the item
        // follows the gate's own rotation.
        item.SetParent(gate, keepWorldPlace: false);
        return item;
    }

    private SceneObject? PlaceGate(int x, int y)
    {
        if (GetSlot(x, y) is not { } cell)
            return null;
        // Rows are tested before columns, so a gate at 0,0 faces down with turn 180. A gate on no
        // edge also comes back as Right, hence the width check, and stays unshifted on its cell.
        var (outwards, turn) = GetGateDirection(x, y) switch
        {
            Side.Bottom => (-Vector2.UnitY, 180),
            Side.Top => (Vector2.UnitY, 0),
            Side.Left => (-Vector2.UnitX, 90),
            _ when x == boardData.width - 1 => (Vector2.UnitX, -90),
            _ => (Vector2.Zero, 0),
        };
        var gate = ContentAssistant.main.GetItem("FudgelineGate", cell.Position + outwards * arrowOffset, turn);
        // As a child of slotGroup the gate is destroyed along with its board.
        gate.SetParent(slotGroup);
        return gate;
    }
}
