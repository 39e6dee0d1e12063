/*
 * Carries one typed request from its making to its callback. The factories fill in address, key
 * and settings; NetworkManager then packs the command, and for the editor's commands
 * LocalLevelServer sets the reply, which unpacks it into the result, and completes it. Completing
 * comes last, as it hands on the result that unpacking left.
 */
using System.Text;

namespace FudgeLine.Game;

/// <summary>A command whose reply is a <typeparamref name="RES"/>.</summary>
public sealed class WebCommand<RES> : WebCommandBase where RES : ResPacketBase
{
    public required ReqPacketBase req;
    public RES? res;
    public NetReqCompleteHandler<RES>? OnComplete;

    private static NetworkManager Network => NetworkManager.Instance;

    public static WebCommand<RES> MakeForm(
        string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES>? callback,
        bool testMapTool = false, bool tryRetry = false, bool ignoreNetworkOrder = false)
    {
        var command = new WebCommand<RES>
        {
            SubUrl = subUrl,
            req = req,
            OnComplete = callback,
            IsRetry = tryRetry,
            IsForLevelServer = testMapTool,
            IgnoreNetworkOrder = ignoreNetworkOrder,
            IsRetComressed = req.zip == 1,
        };
        // Address and key are copied now, so a later change in NetworkManager does not reach this
        // command.
        command.MakeParam((testMapTool ? Network.MapToolURL : Network.URL) + subUrl);
        command.AES128(Network.GetPacketKey());
        return command;
    }

    public static WebCommand<RES> MakeFormForMapTool(string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES>? callback, bool tryRetry)
    {
        var command = MakeForm(subUrl, req, callback, testMapTool: true, tryRetry);
        // Only the full address gets the query; SubUrl stays bare, as LocalLevelServer matches it
        // exactly.
        command.URL += "?is_mobile=m";
        // Overrides a request with zip 1, whose reply UnPack would otherwise turn into null.
        command.IsRetComressed = false;
        return command;
    }

    public static WebCommand<RES> MakeCommand(string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES>? callback, bool tryRetry)
    {
        var command = MakeForm(subUrl, req, callback, testMapTool: false, tryRetry);
        command.requestBodyJson = true;
        return command;
    }

    /// <summary>Two bytes for each character, the low one first.</summary>
    public static byte[] GetBytes(string text) => Encoding.Unicode.GetBytes(text);

    public void MakeParam(string url)
    {
        (TimeOut, URL) = (DefaultTimeout, url);
        MakeKey();
    }

    public void AES128(string key) => AES128Key = key;

    public override void Pack() => RequestString = GameJson.Write(reqBase = req);

    /// <summary>Reads the reply, as text or as its bytes. No request asks for a compressed one, so that counts as none.</summary>
    public override void UnPack(bool compressed) =>
        res = compressed ? null : GameJson.Read<RES>(ResponseStringData ?? Encoding.UTF8.GetString(ResponseByteData ?? []));

    public override void Complete()
    {
        // Only a callback bound to a Component can be gone; a static one has no target and still
        // runs.
        var receiverIsGone = OnComplete?.Target is Component receiver && !receiver.IsAlive();
        // An error reply is dropped unless crypt_fail is 1 or more. A null result is no refusal,
        // so the callback receives it.
        var isRefusal = res is IPacketBaseError verdict && verdict.IsError() && res.crypt_fail < 1;
        if (!receiverIsGone && !isRefusal)
            OnComplete?.Invoke(res);
    }
}
