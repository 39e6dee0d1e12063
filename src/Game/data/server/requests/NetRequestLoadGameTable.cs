/*
 * Fetches tables from the game server in two steps over one sub-URL: first the versions, then the
 * tables that the caller chose by comparing them with its own.
 */
namespace FudgeLine.Game;

public sealed class NetRequestLoadGameTable : NetRequestBase
{
    public const string subUrl = "game_data";

    public static void RequestCheckTableVersion(NetReqCompleteHandler<ResPacketCheckTableVersion> callback) =>
        SendToGameServer(subUrl, new ReqPacketLoadGameTable("", patch: 1), callback);

    /// <summary>
    /// The list must arrive joined by commas inside one pair of double quotes, as in "coin,item";
    /// it is sent on unchanged.
    /// </summary>
    public static void Request(NetReqCompleteHandler<ResPacketLoadGameTable> callback, string tableInfoListValue) =>
        SendToGameServer(subUrl, new ReqPacketLoadGameTable(tableInfoListValue, patch: 0), callback);
}
