namespace com.Qov.MobileThird;

/// <summary>What the server of our own ads is told about the device.</summary>
public sealed record HouseAdRequest(string DeviceName, string Model, int Width, int Height, string TimeZone, string Language)
{
    public int Platform => 1;

    public string Region => Language;

    public string Address(HouseAdConfig config)
    {
        // A desktop has no carrier, so the four keys that describe one stay empty.
        (string Key, object Value)[] query =
        [
            ("random", config.random), ("username", config.username), ("idfa", config.idfa), ("devicename", DeviceName),
            ("width", Width), ("height", Height), ("timezone", TimeZone),
            ("cname", ""), ("ccountry", ""), ("ccountrycode", ""), ("cnetworkcode", ""), ("language", Language), ("region", Region),
        ];
        var pairs = query.Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}");
        return $"{config.linkRequestAndroid.TrimEnd('/')}/?{string.Join('&', pairs)}";
    }
}
