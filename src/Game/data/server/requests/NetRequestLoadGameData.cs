/*
 * Loads level records from the level server. Both overloads share one sub-URL, and the presence of
 * a gid in the body tells them apart.
 */
namespace FudgeLine.Game;

public sealed class NetRequestLoadGameData : NetRequestBase
{
    public const string subUrl = "load_game";

    public static void Request(NetReqCompleteHandler<ResPacketLoadGameData> callback) =>
        SendToLevelServer(subUrl, new ReqPacketLoadGameData(), callback, retry: true);

    /// <summary>
    /// Unlike the load without a gid, this one leaves retry at false.
    /// </summary>
    public static void Request(int reloadGid, NetReqCompleteHandler<ResPacketLoadGameData> callback) =>
        SendToLevelServer(subUrl, new ReqPacketReloadGameData(reloadGid), callback);
}
