namespace com.Qov.MobileThird;

/// <summary>The keys of the remote configuration.</summary>
public enum ERemoteKey
{
    ConfigScores,
}
