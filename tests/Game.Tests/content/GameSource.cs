using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace FudgeLine.Tests;

/// <summary>Searches the game's source, for the names that it asks for only in the course of play.</summary>
internal static class GameSource
{
    private static readonly string Text = Read();

    /// <summary>What the first group of the pattern matches. A pattern that finds nothing has gone stale, and fails the test.</summary>
    public static string[] Find(string pattern)
    {
        string[] found = [.. Regex.Matches(Text, pattern).Select(match => match.Groups[1].Value).Distinct()];
        Assert.True(found.Length > 0, $"Nothing in the source matches {pattern}");
        return found;
    }

    private static string Read([CallerFilePath] string thisFile = "")
    {
        var folder = Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "src", "Game");
        return string.Join('\n', Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
    }
}
