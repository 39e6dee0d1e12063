namespace FudgeLine.Game;

/// <summary>Marks where jelly bears leave.</summary>
public sealed class AnimationBringdownExit : BringdownMarker;
