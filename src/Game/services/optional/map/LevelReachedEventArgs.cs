namespace com.Qov.MobileThird;

/// <summary>The level that the player chose on the map.</summary>
public sealed class LevelReachedEventArgs(int number) : EventArgs
{
    public int Number => number;

    public bool IsLevelExtraGem => number % 5 == 0;
}
