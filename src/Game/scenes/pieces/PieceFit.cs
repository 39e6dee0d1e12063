namespace FudgeLine.Game.Scenes;

/// <summary>
/// Fits a piece to the board: while it falls it shows only inside the frame, and on a floor or a rail it shrinks to let that be seen.
/// </summary>
public sealed class PieceFit : Component
{
    private const float ScaleOnFloor = 0.78f;
    private const float ScaleUnderCover = 0.84f;
    private const float ScalePerSecond = 1.2f;

    private Chip chip = null!;
    private Mask mask = null!;
    private SceneObject body = null!;
    private bool isNew;

    /// <summary>Returns the child that the piece's pictures go under. Its scale belongs to the fit.</summary>
    public static SceneObject AddTo(SceneObject piece)
    {
        var fit = new PieceFit { mask = piece.Add(new Mask { Enabled = false }), body = piece.AddChild("Fit") };
        return piece.Add(fit).body;
    }

    protected override void OnCreate()
    {
        chip = Owner.Require<Chip>();

        // It spans four cells and is on the board from the start.
        Enabled = chip is not BringDownLargeChip;
    }

    protected override void OnEnable() => isNew = true;

    protected override void LateStep()
    {
        var cell = chip.Cell;
        var window = chip.move && cell != null ? WindowOnTheWayTo(cell) : null;
        if (window != mask.WorldArea)
            (mask.WorldArea, mask.Enabled) = (window, window != null);
        if (cell != null)
            EaseScale(HasFloor(cell) ? ScaleOnFloor : cell.GetBlock() is CandyCover { destroying: false } ? ScaleUnderCover : 1);
    }

    private static bool HasFloor(Slot cell) =>
        cell.isRailRoad || cell.IsPaintedJelly || cell.MilkLayer is { Enabled: true } || cell.IsExistRockCandy();

    private void EaseScale(float target)
    {
        var (scale, reach) = (body.LocalScale.X, isNew ? 1 : ScalePerSecond * Time.Delta);
        if (scale != target)
            body.LocalScale = new Vector2(Math.Clamp(target, scale - reach, scale + reach));
        isNew = false;
    }

    /// <summary>A falling piece overlaps two cells of its line. It needs no window while it may show in both.</summary>
    private Rect? WindowOnTheWayTo(Slot target)
    {
        var step = target.dropDirection.WorldStep;
        var cellsToGo = Vector2.Dot(target.Position - Position, step) / step.LengthSquared();
        if (cellsToGo <= 0)
            return null;
        var ahead = (int)cellsToGo;
        return (ShowsIn(target, ahead), ShowsIn(target, ahead + 1)) switch
        {
            (true, true) => null,
            (true, false) => WindowAt(ahead),
            (false, true) => WindowAt(ahead + 1),
            _ => default(Rect),
        };

        // Open to the sides, where a piece may be a little wider than its cell.
        Rect WindowAt(int upstream) => Rect.Around(target.Position - step * upstream, 2 * BoardManager.CellSize - Vector2.Abs(step));
    }

    /// <summary>Not over a hole and, for a new piece, not before it has come out of its generator.</summary>
    private bool ShowsIn(Slot target, int upstream)
    {
        var step = target.dropDirection.GridStep;
        for (var i = 0; chip.justGenerated && i < upstream; i++)
        {
            if (CellAt(i) is { generator: true })
                return false;
        }
        return CellAt(upstream) != null;

        Slot? CellAt(int i) => BoardManager.main.GetSlot(target.x - step.x * i, target.y - step.y * i);
    }
}
