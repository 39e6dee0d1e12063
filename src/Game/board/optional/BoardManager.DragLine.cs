/*
 * Makes the line piece between two cells of a drag, placed half a slotoffset from the first
 * towards the second and turned to one of four angles by the direction between them.
 */
namespace FudgeLine.Game;

// The line that follows a drag from cell to cell.
public sealed partial class BoardManager
{
    private const float DiagonalTolerance = 0.1f;

    private static readonly Vector2 dragLineRotationVector45_1 = new(slotoffsetX, slotoffsetY);
    private static readonly Vector2 dragLineRotationVector45_2 = -dragLineRotationVector45_1;
    private static readonly Vector2 dragLineRotationVectorM45_1 = new(-slotoffsetX, slotoffsetY);
    private static readonly Vector2 dragLineRotationVectorM45_2 = -dragLineRotationVectorM45_1;

    public SceneObject GetNewFruitBoxDragLine(Vector2 from, Vector2 to)
    {
        // Normalizing a zero vector gives NaN, so equal points keep a zero direction, which
        // matches no case and leaves the line unturned.
        var direction = from == to ? Vector2.Zero : Vector2.Normalize(to - from);
        var line = Assets.Make("DragLine");
        line.Position = from + direction * (slotoffset / 2);
        line.Rotation = direction switch
        {
            { X: not 0, Y: 0 } => 90,
            _ when Follows(dragLineRotationVector45_1) || Follows(dragLineRotationVector45_2) => -45,
            _ when Follows(dragLineRotationVectorM45_1) || Follows(dragLineRotationVectorM45_2) => 45,
            _ => 0,
        };
        return line;

        // Both are unit vectors, so a distance of 0.1 allows just under 6 degrees of deviation.
        bool Follows(Vector2 diagonal) => Vector2.Distance(direction, Vector2.Normalize(diagonal)) < DiagonalTolerance;
    }
}
