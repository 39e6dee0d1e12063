namespace com.Qov.MobileThird;

/// <summary>What a new player of the level map starts with.</summary>
public sealed class SmartMapViewConfig : SingletonMono<SmartMapViewConfig>
{
    public int DefaultLife = 5;
    public int gemDefault = 10;
}
