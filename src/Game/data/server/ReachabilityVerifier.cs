namespace FudgeLine.Game;

/// <summary>The state of the network. On a desktop it counts as verified, without probing, until someone reports otherwise.</summary>
public sealed class ReachabilityVerifier
{
    public event Action<NetStatus>? StatusChanged;

    public NetStatus Status { get; private set; } = NetStatus.NetVerified;
    public string LastError { get; private set; } = "";

    public void Report(NetStatus status, string error = "")
    {
        if (status == Status)
            return;
        (Status, LastError) = (status, error);
        StatusChanged?.Invoke(status);
    }
}
