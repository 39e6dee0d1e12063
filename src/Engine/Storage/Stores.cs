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

    /// <summary>
    /// Raised when an exception has left a scope of <see cref="SaveTogether"/> and the stores hold again what they held as it
    /// began: whatever keeps copies of their values reads them again, so that nothing shows half of the event.
    /// </summary>
    public static event Action? Reverted
    {
        add => World.Current.Stores.Reverted += value;
        remove => World.Current.Stores.Reverted -= value;
    }

    /// <summary>How many scopes of <see cref="SaveTogether"/> are open, as a catch of what game code throws takes it first.</summary>
    public static int OpenScopes => World.Running?.Stores.OpenScopes ?? 0;

    /// <summary>
    /// For the filter of a catch of what game code throws, which runs before the scopes that the exception leaves are disposed:
    /// the one moment at which they can still learn that their event is left half done, and so commit nothing of it. The scopes
    /// are those opened since there were the given number. Always true.
    /// <code>
    /// var open = Stores.OpenScopes;
    /// try { … } catch (Exception fault) when (Stores.LeftByFault(open)) { Log.Exception(fault); }
    /// </code>
    /// </summary>
    public static bool LeftByFault(int openBefore)
    {
        World.Running?.Stores.LeaveByFault(openBefore);
        return true;
    }
}
