namespace FudgeLine.Game;

/// <summary>How far the network is known to work. Everything but <see cref="Offline"/> counts as online.</summary>
public enum NetStatus
{
    Offline,
    PendingVerification,
    Error,
    Mismatch,
    NetVerified,
}
