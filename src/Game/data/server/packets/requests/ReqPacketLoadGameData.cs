/*
 * Body of a level load that names no gid, unlike ReqPacketReloadGameData on the same sub-URL.
 */
namespace FudgeLine.Game;

public sealed class ReqPacketLoadGameData : ReqPacketBase
{
    public string ab_test = "a";
}
