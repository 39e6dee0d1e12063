namespace FudgeLine.Game;

/// <summary>Base of the classes that send one kind of request each.</summary>
public abstract class NetRequestBase
{
    protected static void SendToGameServer<RES>(string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES>? callback = null)
        where RES : ResPacketBase =>
        NetworkManager.Instance.StartNetwork(WebCommand<RES>.MakeForm(subUrl, req, Forward(callback)));

    protected static void SendToLevelServer<RES>(string subUrl, ReqPacketBase req, NetReqCompleteHandler<RES>? callback, bool retry = false)
        where RES : ResPacketBase =>
        NetworkManager.Instance.StartNetwork(WebCommand<RES>.MakeFormForMapTool(subUrl, req, Forward(callback), retry));

    // A command drops a completion whose component is gone. Forwarding hides the component, so that a chain of requests runs to its end.
    private static NetReqCompleteHandler<RES>? Forward<RES>(NetReqCompleteHandler<RES>? callback) where RES : ResPacketBase =>
        callback == null ? null : res => callback(res);
}
