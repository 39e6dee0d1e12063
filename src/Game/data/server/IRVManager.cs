namespace FudgeLine.Game;

/// <summary>Tells the game whether it is online.</summary>
public sealed class IRVManager : MonoSingleton<IRVManager>
{
    public ReachabilityVerifier Verifier { get; } = new();

    public NetStatus CurrentNetStatus => Verifier.Status;

    /// <summary>Nothing to do: the verifier reports its changes unasked.</summary>
    public void CheckCurrentNetStatus()
    {
    }

    protected override void OnStart() => Verifier.StatusChanged += status =>
    {
        Log.Debug($"Network status: {status}");
        if (status == NetStatus.Error)
            Log.Debug(Verifier.LastError);
    };
}
