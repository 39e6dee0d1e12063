/*
 * Finds the shot sets by reflection, offers their names as choices and has the workers run Take
 * for each chosen one. Every set gets its own studio and a folder named after it.
 */
using System.CommandLine;

namespace FudgeLine.Workbench;

/// <summary>Writes pictures of everything that the game can show, with the real renderer.</summary>
public sealed class ShotsCommand : Command
{
    /// <summary>
    /// The last five letters are cut from each class name, so BoardShots becomes board. A new set
    /// needs only a class ending in Shots, and two that give the same key would throw here.
    /// </summary>
    private static readonly Dictionary<string, Type> Sets = typeof(IShotSet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
        .ToDictionary(type => type.Name[..^"Shots".Length].ToLowerInvariant());

    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string[]> only = new("--only") { Description = "Take only these sets.", AllowMultipleArgumentsPerToken = true };

    public ShotsCommand() : base("shots", "Write a PNG of every screen, popup, level and piece.")
    {
        Add(folder);
        Add(only.AcceptOnlyFromAmong([.. Sets.Keys]));
        var workers = new Workers(this);
        // Without a choice, all sets are taken in order of name.
        SetAction(line => workers.Run(
            line, line.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. Sets.Keys.Order()],
            name => Take(name, line.GetValue(folder)!)));
    }

    /// <summary>
    /// The set needs a constructor without parameters. A single flaw makes the result false, though
    /// the pictures are still written, and the flaws are listed after the count.
    /// </summary>
    private static (string, bool) Take(string name, DirectoryInfo folder)
    {
        using var studio = new Studio(Path.Combine(folder.FullName, name));
        ((IShotSet)Activator.CreateInstance(Sets[name])!).Take(studio);
        return ($"{name}: {studio.Taken} pictures{string.Concat(studio.Flaws.Select(flaw => $"; {flaw}"))}", studio.Flaws.Count == 0);
    }
}
