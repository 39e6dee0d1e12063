using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>One recorded drawing.</summary>
/// <param name="Raster">The pixels.</param>
/// <param name="Quad">Where they go.</param>
/// <param name="Unstretched">The size in pixels of the whole picture at the scale of its borders.</param>
/// <param name="Tint">Multiplies the pixels.</param>
/// <param name="Blend">How they combine with what lies beneath.</param>
/// <param name="Clip">The pixels that it may touch.</param>
internal readonly record struct SpriteDrawing(Raster Raster, Quad Quad, Vector2 Unstretched, Color Tint, Blend Blend, SKRectI Clip);
