namespace com.Qov.MobileThird;

/// <summary>Where the list of our own ads is to be had.</summary>
public sealed class HouseAdConfig
{
    public string linkRequestAndroid = "";
    public string linkRequestIos = "";
    public string random = "";
    public string username = "";
    public string idfa = "";
    public bool activeAds;
}
