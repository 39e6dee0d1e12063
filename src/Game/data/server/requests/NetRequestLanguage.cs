/*
 * Asks the game server for the texts of one language and hands the typed reply to the callback.
 */
namespace FudgeLine.Game;

public sealed class NetRequestLanguage : NetRequestBase
{
    public const string subUrl = "m_json_lang.php";

    public static void Request(string langCode, NetReqCompleteHandler<ResPacketLanguage> callback) =>
        SendToGameServer(subUrl, new ReqPacketLanguage { lang = langCode }, callback);
}
