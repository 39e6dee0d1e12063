namespace FudgeLine.Game;

/// <summary>The screen shape that a layout of the display is made for.</summary>
public enum OrientationType
{
    Portrait,
    Landscape,
}
