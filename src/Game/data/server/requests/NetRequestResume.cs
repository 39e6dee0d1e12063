/*
 * Sends the shared request members alone and passes no callback, so no caller learns the outcome.
 */
namespace FudgeLine.Game;

public sealed class NetRequestResume : NetRequestBase
{
    public const string subUrl = "resume";

    public static void Request() => SendToGameServer<ResPacketBase>(subUrl, new ReqPacketBase());
}
