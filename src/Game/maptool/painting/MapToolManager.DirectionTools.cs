/*
 * Turns a click with a direction tool into a change of the cell's picture and of the board.
 * ApplyDirectionTool picks the action by the shape of the key. The toggles change the cell first
 * and store what it then shows, so that the board follows the picture. The rail tool alone spans
 * two clicks, with isReadyNextRail and selectedRailPosition carrying the first one over to the
 * second.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

// The tools that say how pieces enter, travel and leave.
public sealed partial class MapToolManager
{
    /// <summary>The rail tool has had its first click, on <see cref="selectedRailPosition"/>.</summary>
    public bool isReadyNextRail { get; private set; }

    /// <summary>
    /// Keeps its old value after the rail is done, so it counts only while isReadyNextRail is true.
    /// </summary>
    public BoardPosition selectedRailPosition { get; private set; }

    private void ApplyDirectionTool(string key, MapToolSlot cell)
    {
        var (board, (x, y)) = (Board, cell.boardPosition);
        switch (key)
        {
            case Eraser: EraseThreads(cell); break;
            case "G" or "GS": ToggleGenerator(cell, special: key == "GS"); break;
            case "GateEnter": MoveGate(ref board.gateEnterX, ref board.gateEnterY, cell); break;
            case "GateExit": MoveGate(ref board.gateExitX, ref board.gateExitY, cell); break;
            // "DL" is a free arrow to the left, and "DLL" a locked one.
            case ['D', var letter, .. var rest]: PutArrow(cell, letter, locked: rest == "L"); break;
            case "BDS" or "BDE": ToggleBringDown(cell, start: key == "BDS"); break;
            case ['R', 'B', 'N', .. var shape]: ToggleRibbon(cell, key, RecordText.Int(shape)); break;
            case ['K', 'N', 'O', 'T', '.', var strength]: board.knot[x, y] = cell.SetKnot(key) ? RecordText.Digit(strength) : 0; break;
            case "YARN": ToggleYarn(cell, key); break;
            case ['C', 'B', 'T', 'N', '.', var n]: board.clothButton[x, y] = cell.SetClothButton(key) ? RecordText.Digit(n) : 0; break;
            case ['R', 'I', .. var picture]: board.railImage[x, y] = cell.SetRailImage(key) ? RecordText.Int(picture) : 0; break;
            case "Rail": ClickRail(cell); break;
            case ['T', 'N', var shape]: board.tunnel[x, y] = cell.SetTunnel(key) ? RecordText.Digit(shape) : 0; break;
            case "Tutorial": ToggleTutorial(cell); break;
            case "Safe": board.safeObsSlot[x, y] = cell.SetSafeObs(); break;
        }
    }

    private static void EraseThreads(MapToolSlot cell)
    {
        var (x, y) = cell.boardPosition;
        cell.RemoveYarn();
        cell.RemoveClothButton();
        cell.RemoveKnot();
        cell.RemoveRibbon();
        (Board.ribbon[x, y], Board.knot[x, y], Board.yarn[x, y], Board.clothButton[x, y]) = (0, 0, false, 0);
    }

    /// <summary>
    /// A click on a generator of either kind clears it, so "GS" on a plain generator does not
    /// convert it. Both board lists are emptied of the cell before its new flags are read, which
    /// keeps it in one list at most.
    /// </summary>
    private static void ToggleGenerator(MapToolSlot cell, bool special)
    {
        _ = special ? cell.SetGeneratorSpecial() : cell.SetGenerator();
        Board.RemoveGeneratorDropList(cell.boardPosition);
        Board.RemoveGeneratorSpecialDropList(cell.boardPosition);
        if (cell.isGenerator)
            Board.AddGeneratorDropList(cell.boardPosition);
        else if (cell.isGeneratorSpecial)
            Board.AddGeneratorSpecialDropList(cell.boardPosition);
    }

    private void MoveGate(ref int gateX, ref int gateY, MapToolSlot cell)
    {
        // The old place must be read before the refs overwrite it in the board. A gate that is not
        // on the board yet has no old cell, so the clicked one stands in.
        var left = Board.Contains(gateX, gateY) ? SlotAt(gateX, gateY) : cell;
        (gateX, gateY) = cell.boardPosition;
        DrawGate(left);
        DrawGate(cell);
    }

    private static void PutArrow(MapToolSlot cell, char letter, bool locked)
    {
        var (x, y) = cell.boardPosition;
        var direction = letter switch
        {
            'R' => DropDirection.Right,
            'L' => DropDirection.Left,
            'U' => DropDirection.Up,
            _ => DropDirection.Down,
        };
        cell.SetDirection(direction, locked);
        (Board.dropDirection[x, y], Board.dropLock[x, y]) = (direction, locked);
    }

    private static void ToggleBringDown(MapToolSlot cell, bool start)
    {
        var (x, y) = cell.boardPosition;
        // The cell drops one mark when it takes the other, so both arrays are written: "BDE" on a
        // start cell stores false and true.
        cell.SetBringDown(start);
        (Board.bringDownGenerator[x, y], Board.bringDownGoal[x, y]) = (cell.isBringDownStart, cell.isBringDownEnd);
    }

    // A knot is stored with its ribbon, and a button with its yarn, so each goes when the other does.
    private static void ToggleRibbon(MapToolSlot cell, string key, int shape)
    {
        var (x, y) = cell.boardPosition;
        var shown = cell.SetRibbon(key);
        (Board.ribbon[x, y], Board.knot[x, y]) = (shown ? shape : 0, 0);
        cell.RemoveKnot();
        // RemoveObs clears the blocker on the board as well, so nothing more is stored here.
        if (shown)
            cell.RemoveObs();
    }

    private static void ToggleYarn(MapToolSlot cell, string key)
    {
        var (x, y) = cell.boardPosition;
        (Board.yarn[x, y], Board.clothButton[x, y]) = (cell.SetYarn(key), 0);
        cell.RemoveClothButton();
    }

    /// <summary>The first click marks a rail cell, and the second says where it leads.</summary>
    private void ClickRail(MapToolSlot cell)
    {
        var (from, (x, y)) = (selectedRailPosition, cell.boardPosition);
        // Worked out before EndPendingRail clears the flag. A click on the waiting cell itself is
        // no destination and goes to SetRailInfo again. Dragging from (1,1) to (1,2) counts as
        // both clicks, and (1,2) must be clicked anew to lead further.
        var isSecondClick = isReadyNextRail && from != cell.boardPosition;
        EndPendingRail();
        if (isSecondClick)
        {
            Board.SetRailNextPosition(from.x, from.y, x, y);
            SlotAt(from.x, from.y).SetNextRail(x, y);
        }
        else if (cell.SetRailInfo())
        {
            (isReadyNextRail, selectedRailPosition, ImageSelectedItemInfo.Color) = (true, cell.boardPosition, Color.Red);
        }
        else
        {
            Board.RemoveRail(x, y);
        }
    }

    private void EndPendingRail()
    {
        // The highlight is reset only while the rail tool is still the selected one, but the flag
        // is cleared in either case.
        if (isReadyNextRail && SelectedSpriteKey == "Rail")
            ImageSelectedItemInfo.Color = Color.White;
        isReadyNextRail = false;
    }

    private static void ToggleTutorial(MapToolSlot cell)
    {
        var (board, (x, y)) = (Board, cell.boardPosition);
        var (first, second) = ((board.tutorial1X, board.tutorial1Y), (board.tutorial2X, board.tutorial2Y));
        var (here, none) = ((x, y), (MapBoardData.Unset, MapBoardData.Unset));
        // A click on a corner clears it, and any other click fills the first free corner. With
        // (1,1) and (4,3) set, (6,6) does nothing; once (1,1) is cleared, it becomes the first.
        // Without the test against second, a click on (4,3) while the first is free would hide its
        // mark but leave it on the board.
        if (first == here || (first == none && second != here))
            (board.tutorial1X, board.tutorial1Y) = cell.SetTutorial() ? here : none;
        else if (second == here || second == none)
            (board.tutorial2X, board.tutorial2Y) = cell.SetTutorial() ? here : none;
    }
}
