namespace FudgeLine.Game;

/// <summary>Marks an arrow of the episode list.</summary>
public sealed class UIEpisodeControlArrow : Component;
