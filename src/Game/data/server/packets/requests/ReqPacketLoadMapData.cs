/*
 * Body of a board load that names no gid, unlike ReqPacketReloadMapData on the same sub-URL.
 */
namespace FudgeLine.Game;

public sealed class ReqPacketLoadMapData : ReqPacketBase
{
    public string ab_test = "a";
}
