namespace com.Qov.MobileThird;

/// <summary>One of our own ads: an application with its icon and link.</summary>
public sealed class HouseAd
{
    public string id = "";
    public string offname = "";
    public string image = "";
    public string description = "";
    public string linkPreview = "";
    public string link = "";

    internal Picture? Icon { get; set; }
}
