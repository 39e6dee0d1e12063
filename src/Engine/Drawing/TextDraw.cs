namespace FudgeLine.Engine;

/// <summary>One text to paint. A text too large for its box is made smaller until it fits, so none is ever clipped.</summary>
/// <param name="Text">May hold <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=green&gt;</c> ... <c>&lt;/color&gt;</c> tags.</param>
/// <param name="Transform">From the box's own space (origin at its centre, y up) to screen units.</param>
/// <param name="Size">The box. With zero the text is aligned on the origin and has no limit.</param>
/// <param name="Style">The lettering.</param>
/// <param name="Tint">Multiplies the whole text, outline included.</param>
/// <param name="Caret">Draws a caret before the character of this index; -1 for none.</param>
public readonly record struct TextDraw(string Text, Matrix3x2 Transform, Vector2 Size, TextStyle Style, Color Tint, int Caret = -1);
