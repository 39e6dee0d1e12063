namespace com.Qov.MobileThird;

/// <summary>The catalogue. The order of <see cref="AndroidProductInfos"/> gives the slots that the game buys by.</summary>
public sealed class IAPSettingInfo
{
    public bool enableAndroid = true;
    public bool enableIos = true;
    public IAPProductInfo[]? AndroidProductInfos;
    public IAPProductInfo[]? IOSProductInfos;
}
