using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>One character's shape, in thousandths of the em, y down from the baseline.</summary>
/// <param name="Path">Centre lines to stroke, or a contour to fill.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="IsContour">True for a glyph from a system font, which has a thickness of its own.</param>
internal sealed record Glyph(SKPath Path, float Advance, bool IsContour = false);
