/*
 * Answers both a board save and the clearing of a level's boards; mid is text here.
 */
namespace FudgeLine.Game;

public sealed class ResPacketSaveMapData : ResPacketBase
{
    public string mid = "";
}
