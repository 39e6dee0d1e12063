/*
 * Narrows a level load to one level by adding its gid to the body.
 */
namespace FudgeLine.Game;

public sealed class ReqPacketReloadGameData(int gid) : ReqPacketBase
{
    public string ab_test = "a";
    public int gid = gid;
}
