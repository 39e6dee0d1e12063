/*
 * Answers a level save; mid is text here and stays empty when the reply lacks it.
 */
namespace FudgeLine.Game;

public sealed class ResPacketSaveGameData : ResPacketBase
{
    public string mid = "";
}
