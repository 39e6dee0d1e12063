namespace FudgeLine.Tests;

/// <summary>Copies of the game that end at their start, each with one line that says why.</summary>
internal static class RefusedCopies
{
    /// <summary>What a copy without a display says once it is past the data folder: no display is found, or under Wine no window opens.</summary>
    public const string PastTheFolder = "^Fudge Line cannot (find a display|open a window): ";

    /// <summary>Waits for each copy to end with 1, and returns the one line that each wrote. The copies are disposed.</summary>
    public static string[] LinesOf(ChildProcess[] copies)
    {
        try
        {
            return [.. copies.Select(copy =>
            {
                Assert.Equal(1, copy.WaitForExit());
                return Assert.Single(copy.Lines);
            })];
        }
        finally
        {
            Array.ForEach(copies, copy => copy.Dispose());
        }
    }
}
