namespace FudgeLine.Game;

/// <summary>The table of the in-game item shop.</summary>
public sealed class PacketDataSpecItem
{
    public PacketDataSpecItemData[]? shop_ingame;
}
