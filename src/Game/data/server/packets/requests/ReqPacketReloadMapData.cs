/*
 * Narrows a board load to the boards of one level by adding its gid.
 */
namespace FudgeLine.Game;

public sealed class ReqPacketReloadMapData(int gid) : ReqPacketBase
{
    public string ab_test = "a";
    public int gid = gid;
}
