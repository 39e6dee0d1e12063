namespace FudgeLine.Game.Scenes;

/// <summary>An entry of a palette: the key that it selects, and how it looks.</summary>
public sealed record Tool(string Key, Picture Picture, string Caption)
{
    /// <summary>The caption without the dots that promise a list.</summary>
    public string Name => Caption.TrimEnd('.');
}
