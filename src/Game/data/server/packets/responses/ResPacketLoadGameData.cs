/*
 * Holds level records under the key "game", by which LocalDataManager also recognises a stored
 * whole reply.
 */
namespace FudgeLine.Game;

public sealed class ResPacketLoadGameData : ResPacketBase
{
    public PacketGameLevelData[]? game;
}
