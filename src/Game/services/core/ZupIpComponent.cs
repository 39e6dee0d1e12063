namespace com.Qov.MobileThird;

/// <summary>Where the device is, as a geolocation service sees it.</summary>
public sealed class ZupIpComponent
{
    public string country = "None";
    public string countryCode = "";
    public string city = "";
    public string lat = "";
    public string lon = "";
    public string deviceUniqueIdentifier = "";
    public string deviceModel = "";
}
