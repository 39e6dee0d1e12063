namespace FudgeLine.Game;

/// <summary>A marker without behaviour: tables are written by <see cref="LocalDataManager"/>.</summary>
public sealed class SaveLocalTable : Component;
