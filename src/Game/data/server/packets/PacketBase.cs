namespace FudgeLine.Game;

/// <summary>A request or a reply. Field names are the JSON keys.</summary>
public abstract class PacketBase;
