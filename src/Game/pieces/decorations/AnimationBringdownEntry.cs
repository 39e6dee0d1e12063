namespace FudgeLine.Game;

/// <summary>Marks where jelly bears come in.</summary>
public sealed class AnimationBringdownEntry : BringdownMarker;
