namespace FudgeLine.Game;

/// <summary>Counts the starts and the clears of a level.</summary>
public sealed class NetRequestLevelClearRateLog : NetRequestBase
{
    public static void RequestLevelStart(int gid) => SendToGameServer<ResPacketLanguage>("game_start", new ReqPacketLevelClearRateLog(gid));

    public static void RequestLevelClear(int gid) => SendToGameServer<ResPacketLanguage>("game_end", new ReqPacketLevelClearRateLog(gid));
}
