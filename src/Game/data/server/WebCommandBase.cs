namespace FudgeLine.Game;

/// <summary>One request with its address, its settings and, in time, its reply.</summary>
public class WebCommandBase
{
    public const float DefaultTimeout = 10;

    private static readonly Lock GenKeyLock = new();
    private static int GenKey;

    public readonly Dictionary<string, string> dicFormTable = [];
    public string URL = "";
    public string SubUrl = "";
    public string AES128Key = "";
    public float TimeOut;
    public bool IsRetry;
    public bool IsRetComressed;
    public bool IsForLevelServer;
    public bool IgnoreNetworkOrder;
    public bool IgnoreNetworkOfflineCheck;
    public bool IsGameStartPacket;
    public bool IsGameEndPacket;
    public bool IsGameUseItemPacket;

    /// <summary>The body goes as raw JSON, not as a form.</summary>
    public bool requestBodyJson;

    public ReqPacketBase? reqBase;

    /// <summary>The request as JSON. It holds the access token, so it must never be logged.</summary>
    public string? RequestString;

    public string? ResponseStringData;
    public byte[]? ResponseByteData;

    /// <summary>Unique within the run, from 1.</summary>
    public int CommandKey { get; private set; } = -1;

    public virtual void Pack() { }

    public virtual void UnPack(bool compressed) { }

    public virtual void Complete() { }

    public void MakeKey()
    {
        lock (GenKeyLock)
            CommandKey = ++GenKey;
    }

    public void SetResponseStringData(string text)
    {
        ResponseStringData = text;
        UnPack(IsRetComressed);
    }

    public void SetResponseByteData(byte[] bytes)
    {
        ResponseByteData = bytes;
        UnPack(IsRetComressed);
    }

    internal static void ResetStatics() => GenKey = 0;
}
