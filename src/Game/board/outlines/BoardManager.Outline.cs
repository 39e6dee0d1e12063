/*
 * Builds the frame round the cells that exist, and fades it. DrawBoardOutline visits the corner
 * points, has GetOutlineType pick a piece by the four cells round each, lets OpenedForGates
 * straighten it at a gate, and places it by OutlinePlaces. The pieces hang on BoardOutlineGroup,
 * which a fade looks up anew at each step, so it goes on with the new frame after a redraw. The
 * frame does not follow the cells: whoever moves some has to call DrawBoardOutline again.
 */
using static FudgeLine.Game.BoardOutlineType;

namespace FudgeLine.Game;

// The frame. Corner point (x, y) is the bottom left of cell (x, y), and gets its piece by which of its four cells exist.
public sealed partial class BoardManager
{
    private const float OutlineFadeSeconds = 0.42f;

    /// <summary>By the sum over the cells that exist: 1 upper left, 2 upper right, 4 lower left, 8 lower right.</summary>
    private static readonly BoardOutlineType[] OutlineByCells =
        [Null, RoundRB, RoundLB, HB, RoundRT, VR, LT_RB, LT, RoundLT, RT_LB, VL, RT, HT, LB, RB, Null];

    /// <summary>Which of the corner's cells each piece hangs on, and how far from that cell's centre.</summary>
    private static readonly Dictionary<BoardOutlineType, (int Column, int Row, Vector2 Offset)> OutlinePlaces = new()
    {
        [LT] = (0, -1, new(-10, -14)),
        [RT] = (-1, -1, new(9, -14)),
        [LB] = (0, 0, new(-10, -15)),
        [RT_LB] = (0, 0, new(-10, -15)),
        [RB] = (-1, 0, new(9, -15)),
        [LT_RB] = (-1, 0, new(9, -15)),
        [VL] = (0, 0, new(-41, -45)),
        [VR] = (-1, 0, new(40, -50)),
        [HT] = (0, -1, new(-34, 32)),
        [HB] = (0, 0, new(-34, -61)),
        [RoundLT] = (0, -1, new(-21, 12)),
        [RoundRT] = (-1, -1, new(20, 12)),
        [RoundLB] = (0, 0, new(-21, -41)),
        [RoundRB] = (-1, 0, new(20, -41)),
    };

    /// <summary>By <see cref="BoardOutlineType"/>.</summary>
    public required Template[] PrefabBoardOutlines;
    public SceneObject? BoardOutlineGroup;

    private Routine? outlineFade;

    public void DrawBoardOutline()
    {
        // The old frame has to go before the field is overwritten, or it would stay on screen
        // beside the new one.
        BoardOutlineGroup?.DestroyNow();
        BoardOutlineGroup = slotGroup.AddChild("outline", 0.5f, 0.5f);
        // There is one more point than cells in each direction, as the last cell has a far corner
        // too.
        for (var x = 0; x <= boardData.width; x++)
        {
            for (var y = 0; y <= boardData.height; y++)
            {
                var type = OpenedForGates(GetOutlineType(x, y), x, y);
                // Null, for a corner among no cells or four, has no entry, which also keeps its -1
                // from becoming an index into PrefabBoardOutlines.
                if (OutlinePlaces.TryGetValue(type, out var place))
                    MakeOutlinePiece(type).LocalPosition = OffsetInGroup(x + place.Column, y + place.Row) + place.Offset;
            }
        }
    }

    public BoardOutlineType GetOutlineType(int x, int y)
    {
        // Along the bottom row, point (0, 0) has just cell (0, 0) at its upper right: sum 2,
        // RoundLB. Point (1, 0) has cells on both upper sides: 1 + 2 = 3, HB.
        return OutlineByCells[Weight(x - 1, y, 1) + Weight(x, y, 2) + Weight(x - 1, y - 1, 4) + Weight(x, y - 1, 8)];

        int Weight(int column, int row, int weight) => boardData.GetSlot(column, row) ? weight : 0;
    }

    public void OffBoardOutline() => SetOutlineAlpha(0);

    public void FadeBoardOutline(bool isFadeIn)
    {
        // Two fades at once would both set the alpha in each frame, so the running one is stopped.
        outlineFade?.Stop();
        outlineFade = Start(ProcessFadeBoardOutline(isFadeIn));
    }

    private IEnumerator<Wait> ProcessFadeBoardOutline(bool isFadeIn)
    {
        for (var elapsed = 0f; elapsed < OutlineFadeSeconds;)
        {
            SetOutlineAlpha((isFadeIn ? elapsed : OutlineFadeSeconds - elapsed) / OutlineFadeSeconds);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
    }

    private void SetOutlineAlpha(float alpha) =>
        BoardOutlineGroup?.GetAllInChildren<Sprite>().ForEach(sprite => sprite.Color = Color.White.WithAlpha(alpha));

    private SceneObject MakeOutlinePiece(BoardOutlineType type)
    {
        if (MapData.main.target != GoalTarget.Digging)
            return PrefabBoardOutlines[(int)type].Make(BoardOutlineGroup);
        var edged = type switch
        {
            RoundLT => LT_Edge,
            RoundRT => RT_Edge,
            RoundLB => LB_Edge,
            RoundRB => RB_Edge,
            _ => type,
        };
        var piece = PrefabBoardOutlines[(int)edged].Make(BoardOutlineGroup);
        piece.GetAllInChildren<Sprite>().ForEach(sprite => sprite.Order = 0);
        return piece;
    }

    private BoardOutlineType OpenedForGates(BoardOutlineType type, int x, int y)
    {
        if (MapData.main.target != GoalTarget.Fudgeline)
            return type;
        // The exit then works on what the entrance left in type. For a gate in column 3 of the top
        // row, the points above it at x 3 and 4 turn from RoundLT and RoundRT into VL and VR. A
        // gate in a corner cell opens up or down, as the rows are tested before the columns; a
        // negative coordinate opens nothing.
        type = OpenedFor(boardData.gateEnterX, boardData.gateEnterY);
        // On the last sub map the exit stays closed.
        return CurrentMapIndex < MapData.main.SubMapCount - 1 ? OpenedFor(boardData.gateExitX, boardData.gateExitY) : type;

        // The round corners at the gate run on straight, out of the board.
        BoardOutlineType OpenedFor(int gateX, int gateY) => (type, Right: x - gateX, Up: y - gateY) switch
        {
            _ when gateX < 0 || gateY < 0 => type,
            (RoundRT, 1, 1) when gateY == boardData.height - 1 => VR,
            (RoundLT, 0, 1) when gateY == boardData.height - 1 => VL,
            _ when gateY == boardData.height - 1 => type,
            (RoundRB, 1, 0) when gateY == 0 => VR,
            (RoundLB, 0, 0) when gateY == 0 => VL,
            _ when gateY == 0 => type,
            (RoundLT, 0, 1) when gateX == 0 => HT,
            (RoundLB, 0, 0) when gateX == 0 => HB,
            (RoundRT, 1, 1) when gateX == boardData.width - 1 => HT,
            (RoundRB, 1, 0) when gateX == boardData.width - 1 => HB,
            _ => type,
        };
    }
}
