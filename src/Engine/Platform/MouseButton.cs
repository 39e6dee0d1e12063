/*
 * Gives the mouse buttons values from zero without gaps, which InputFeed uses as array indexes.
 */
namespace FudgeLine.Engine;

public enum MouseButton
{
    Left,
    Right,
}
