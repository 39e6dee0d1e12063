/*
 * Names the level to count; the sub-URL, not this body, tells a start from a clear.
 */
namespace FudgeLine.Game;

public sealed class ReqPacketLevelClearRateLog(int gid) : ReqPacketBase
{
    public int gid = gid;
}
