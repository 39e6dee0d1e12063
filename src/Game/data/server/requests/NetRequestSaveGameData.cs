/*
 * Sends a level record to the level server; the caller fills the request, its type included,
 * beforehand.
 */
namespace FudgeLine.Game;

public sealed class NetRequestSaveGameData : NetRequestBase
{
    public const string subUrl = "save_game";

    public static void Request(ReqPacketSaveGameData req, NetReqCompleteHandler<ResPacketSaveGameData> callback) =>
        SendToLevelServer(subUrl, req, callback);
}
