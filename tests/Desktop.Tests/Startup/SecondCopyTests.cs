namespace FudgeLine.Tests;

/// <summary>Two real copies of the game on one data folder.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private readonly TemporaryFolder parent = new();
    private readonly VirtualDisplay display = new(width: 240, height: 400);

    // A space and letters beyond ASCII, as a player's folder may well have.
    private readonly string data;

    public SecondCopyTests() => data = Directory.CreateDirectory(parent.PathOf("Fudge Läden 糖")).FullName;

    public void Dispose()
    {
        display.Dispose();
        parent.Dispose();
    }

    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void A_second_copy_is_refused_in_one_line_however_it_names_the_folder_until_the_first_is_killed(Build build)
    {
        Directory.CreateSymbolicLink(parent.PathOf("link"), data);
        Directory.CreateDirectory(parent.PathOf("aside"));
        (string Folder, string[] Options, bool Refused)[] seconds =
        [
            (data, [], true),
            (data, ["--editor"], true),
            (data + Path.DirectorySeparatorChar, [], true),
            (Path.Combine(parent.Path, "aside", "..", Path.GetFileName(data)), [], true),
            (parent.PathOf("link"), ["--editor"], true),
            (Path.GetRelativePath(Environment.CurrentDirectory, data), [], true),

            // The tester writes nothing there, so it may run beside the game.
            (data, ["--level-test"], false),
        ];
        if (build == Build.Windows)
            seconds = [.. seconds, (data.ToUpperInvariant(), [], true)];
        using var first = build.Start(["--verbose", "--data-dir", build.PathOf(data)], display.Name);
        first.WaitForLobby();

        var lines = LinesOf(build, [.. seconds.Select(second => (NameIn(build, second.Folder), second.Options))]);
        foreach (var ((folder, _, refused), line) in seconds.Zip(lines))
        {
            var refusal = $"Another copy of Fudge Line is already running on its data folder '{NameIn(build, folder)}'.";
            if (refused)
                Assert.Equal(refusal, line);
            else
                Assert.Matches(RefusedCopies.PastTheFolder, line);
        }

        Assert.False(first.HasExited, $"The first copy ended beside the second.\n{first.Output}");
        first.Kill();
        Patience.Until(() => first.HasExited, () => "The first copy outlived its kill.");
        Assert.Matches(RefusedCopies.PastTheFolder, Assert.Single(LinesOf(build, [(NameIn(build, data), [])])));
    }

    /// <summary>
    /// Starts the copies all at once and returns the one line that each wrote as it ended. They have no display, so a copy
    /// that gets past the folder stops at the window and says so.
    /// </summary>
    private static string[] LinesOf(Build build, (string Folder, string[] Options)[] copies) =>
        RefusedCopies.LinesOf([.. copies.Select(copy => build.Start([.. copy.Options, "--data-dir", copy.Folder]))]);

    /// <summary>
    /// The folder as the build is given it. Unlike <see cref="Launcher.PathOf"/>, it keeps a relative path relative and
    /// leaves the steps through ".." and the separator at the end as they are.
    /// </summary>
    private static string NameIn(Build build, string folder) => build == Build.Windows
        ? (Path.IsPathRooted(folder) ? "Z:" : "") + folder.Replace('/', '\\')
        : folder;
}
