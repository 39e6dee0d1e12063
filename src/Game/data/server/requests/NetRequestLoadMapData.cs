/*
 * Loads board records from the level server. Both overloads share one sub-URL, and the presence of
 * a gid in the body tells them apart.
 */
namespace FudgeLine.Game;

public sealed class NetRequestLoadMapData : NetRequestBase
{
    public const string subUrl = "load_map";

    public static void Request(NetReqCompleteHandler<ResPacketLoadMapData> callback) =>
        SendToLevelServer(subUrl, new ReqPacketLoadMapData(), callback, retry: true);

    /// <summary>
    /// Unlike the load without a gid, this one leaves retry at false.
    /// </summary>
    public static void Request(int reloadGid, NetReqCompleteHandler<ResPacketLoadMapData> callback) =>
        SendToLevelServer(subUrl, new ReqPacketReloadMapData(reloadGid), callback);
}
