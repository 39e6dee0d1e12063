namespace FudgeLine.Desktop;

/// <summary>
/// A fault in the real window that only the tests' driver sets off: the frame that logs a line with the text that
/// <see cref="Variable"/> names lets an exception out once it is drawn, as a fault in drawing would. Nothing that a player does
/// makes a frame throw so, yet what becomes of the saves when one does has to be seen in the real window.
/// </summary>
internal static class ForcedFault
{
    public const string Variable = "FUDGELINE_FAULT_AFTER_LINE";

    private static readonly string? Line = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } line ? line : null;
    private static volatile bool due;

    /// <summary>Whether the lines of the log are to be shown to <see cref="Note"/>, whatever their level.</summary>
    public static bool Watches => Line != null;

    public static void Note(string line) => due |= line.Contains(Line!, StringComparison.Ordinal);

    public static void ThrowIfDue()
    {
        if (due)
            throw new InvalidOperationException($"A fault forced in the frame that logged '{Line}'.");
    }
}
