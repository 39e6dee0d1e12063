/*
 * Holds board records under the key "map", by which LocalDataManager also recognises a stored
 * whole reply.
 */
namespace FudgeLine.Game;

public sealed class ResPacketLoadMapData : ResPacketBase
{
    public PacketGameMapData[]? map;
}
