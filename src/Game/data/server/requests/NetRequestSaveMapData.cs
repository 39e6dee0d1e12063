/*
 * Saves one board or clears a level's boards. Both go to the same sub-URL and share a reply type.
 */
namespace FudgeLine.Game;

public sealed class NetRequestSaveMapData : NetRequestBase
{
    public const string subUrl = "save_map";

    public static void Request(ReqPacketSaveMapData req, NetReqCompleteHandler<ResPacketSaveMapData> callback) =>
        SendToLevelServer(subUrl, req, callback);

    /// <summary>
    /// Only the body marks this as a deletion: del is 1, and mid is 999999 in place of a single
    /// board's number.
    /// </summary>
    public static void RequestClearAllMap(ReqPacketClearAllMapData req, NetReqCompleteHandler<ResPacketSaveMapData> callback) =>
        SendToLevelServer(subUrl, req, callback);
}
