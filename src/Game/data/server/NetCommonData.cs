namespace FudgeLine.Game;

/// <summary>What every request tells the server about this build.</summary>
public static class NetCommonData
{
    public const string CurrentGameToken = "";

    public static string GetStoreMarket() => GetStoreMarket(GlobalSetting.storeMarket);

    /// <summary>The server's name for a store.</summary>
    public static string GetStoreMarket(StoreMarket market) => market switch
    {
        StoreMarket.AppStore => "ios",
        StoreMarket.AmazonStore => "amazon",
        StoreMarket.OneStore => "onestore",
        _ => "android",
    };
}
