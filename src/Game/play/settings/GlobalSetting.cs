namespace FudgeLine.Game;

/// <summary>Fixed settings of the whole application.</summary>
public static class GlobalSetting
{
    /// <summary>The frame rate while something moves.</summary>
    public const int FPS = 50;

    /// <summary>The frame rate of a resting board.</summary>
    public const int LOW_FPS = 30;

    public static readonly StoreMarket storeMarket = StoreMarket.GooglePlay;

    /// <summary>The device's language with its script or region, such as "zh-TW".</summary>
    public static string GetSystemLanguage() => Device.Culture;
}
