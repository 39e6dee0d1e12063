namespace FudgeLine.Engine;

/// <summary>
/// The three key-value stores, which are saved together: a save of one commits what all three hold. All are saved when the
/// application pauses or quits, and a quit waits until they are on the disk.
/// </summary>
public static class Stores
{
    /// <summary>Settings, times and flags.</summary>
    public static KeyValueStore Plain => World.Current.Stores.Plain;

    /// <summary>Coins, boosters, levels and purchases.</summary>
    public static KeyValueStore Progress => World.Current.Stores.Progress;

    public static KeyValueStore Encrypted => World.Current.Stores.Encrypted;

    /// <summary>Why the stores could not be saved, while they cannot; otherwise null.</summary>
    public static string? Failure => World.Current.Stores.Failure;

    /// <summary>Holds back every store's saves until the scope ends, so that one event of the game is saved as one.</summary>
    public static IDisposable SaveTogether() => World.Current.Stores.SaveTogether();

    public static void SaveAll() => World.Current.Stores.SaveAll();
}
