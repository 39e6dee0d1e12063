using System.Text;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>A character that shows, with its index in the marked-up text and the colour of the tag around it.</summary>
internal readonly record struct Letter(Rune Character, int Index, SKColor? Color);
