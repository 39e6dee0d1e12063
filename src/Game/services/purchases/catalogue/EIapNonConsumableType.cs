namespace com.Qov.MobileThird;

/// <summary>What a lasting product unlocks.</summary>
public enum EIapNonConsumableType
{
    None,
    RemoveAds,
}
