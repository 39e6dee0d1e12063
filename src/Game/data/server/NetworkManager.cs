namespace FudgeLine.Game;

/// <summary>Takes every command. The editor's go to the local level server; the game server has no transport, so its are dropped.</summary>
public sealed class NetworkManager : MonoSingleton<NetworkManager>
{
    public URLList ConnectURL = URLList.Release;
    public string URL = "";
    public string MapToolURL = BlastGameSettings.GameServerURL;
    public bool EncryptOn;
    public bool IsConnecting;
    public bool IsCustomizeTimeOut;
    public float CustomizeTimeOut = 30;
    public WebCommandBase? lastCmd;

    private readonly string[] strURLLists = [BlastGameSettings.GameServerURL, BlastGameSettings.GameServerURL];

    public enum URLList
    {
        Dev,
        Release,
    }

    public string PacketKey { get; set; } = "";

    public string GetPacketKey() => EncryptOn ? PacketKey : "";

    public void StartNetwork(WebCommandBase cmd)
    {
        IsConnecting = true;
        PushWebCommand(cmd);
    }

    public void PushWebCommand(WebCommandBase cmd)
    {
        if (IRVManager.Instance.CurrentNetStatus == NetStatus.Offline)
        {
            StopNetwork();
            return;
        }

        lastCmd = cmd;
        cmd.Pack();
        if (cmd.IsForLevelServer)
            (Owner.Get<LocalLevelServer>() ?? Owner.Add<LocalLevelServer>()).Accept(cmd);
    }

    /// <summary>Where a transport to the game server would send the command.</summary>
    public void POST(WebCommandBase cmd)
    {
    }

    public void StopNetwork(string errMsg = "", WebCommandBase? cmd = null, bool showErrorPopup = false)
    {
        IsConnecting = false;
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        URL = strURLLists[(int)ConnectURL];
    }
}
