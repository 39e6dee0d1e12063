namespace FudgeLine.Game;

/// <summary>An entry of the <see cref="ContentAssistant"/>. The category is only a label.</summary>
public readonly record struct ContentAssistantItem(Template item, string category = "");
