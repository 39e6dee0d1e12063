namespace com.Qov.MobileThird;

/// <summary>The settings of a network that is not connected.</summary>
public sealed class InactiveAdConfigData
{
    public bool IsEnableAd;
}
