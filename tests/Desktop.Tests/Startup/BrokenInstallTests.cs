namespace FudgeLine.Tests;

/// <summary>Copies of the published game whose content has been lost or damaged since it was installed.</summary>
public sealed class BrokenInstallTests : IDisposable
{
    private readonly TemporaryFolder installs = new();

    public void Dispose() => installs.Dispose();

    /// <summary>
    /// What no screen can be drawn without is told in one line about the file, as the data folder's refusals are, before a
    /// window opens where it can be; a lettering that is there but damaged is only found once the window is opening.
    /// </summary>
    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void Content_that_the_screens_cannot_go_without_is_named_where_it_should_be_and_the_game_ends(Build build)
    {
        (string Name, Action<string> Break, string Says)[] cases =
        [
            ("no-content", content => Directory.Delete(content, recursive: true), "content folder '{0}': it is missing."),
            ("no-lettering", content => File.Delete(LetteringIn(content)), "lettering file '{1}': it is missing."),
            ("scrambled-lettering", content => File.WriteAllBytes(LetteringIn(content), Scrambled(3000)),
                "lettering file '{1}': it is damaged."),
            ("emptied-lettering", content => File.WriteAllBytes(LetteringIn(content), []), "lettering file '{1}': it is damaged."),
        ];

        using var display = new VirtualDisplay(width: 480, height: 480);
        var games = cases.Select(@case => Start(build, Install(build, @case.Name, @case.Break), display)).ToArray();
        try
        {
            foreach (var ((name, _, says), game) in cases.Zip(games))
            {
                var content = installs.PathOf($"{name}/content");
                Assert.Equal(1, game.WaitForExit());
                Assert.Contains(
                    "Fudge Line cannot read its " + string.Format(says, build.PathOf(content), build.PathOf(LetteringIn(content))),
                    game.Lines);
                Assert.DoesNotContain(game.Lines, line => line.Contains("exception", StringComparison.OrdinalIgnoreCase));
            }
        }
        finally
        {
            Array.ForEach(games, game => game.Dispose());
        }
    }

    /// <summary>
    /// A damaged picture or sound costs only itself: the game goes on, and the log names each once. The window's icon is
    /// painted apart from the screen's pictures, and a sound cut short still plays up to the cut.
    /// </summary>
    [Fact]
    public void A_damaged_picture_or_sound_is_logged_once_and_the_game_goes_on()
    {
        var content = Install(Build.Linux, "damaged", content =>
        {
            File.WriteAllBytes(Path.Combine(content, "art", "icon.skp"), Scrambled(300));
            var music = Path.Combine(content, "sounds", "BGM.wav");
            using var file = File.OpenWrite(music);
            file.SetLength(file.Length / 2);
        });

        using var display = new VirtualDisplay(width: 480, height: 480);
        using var game = Start(Build.Linux, content, display, "--verbose");
        game.WaitForLobby();
        Patience.Until(() => game.Lines.Any(line => line.Contains("cut short")), () => $"No line tells of the cut.\n{game.Output}");
        Assert.Equal(0, game.Terminate());

        var warnings = game.Lines.Where(line => line.StartsWith("Warning")).ToList();
        Assert.Single(warnings, line => line.Contains(Path.Combine(content, "art", "icon.skp")));
        Assert.Single(warnings, line => line.Contains(Path.Combine(content, "sounds", "BGM.wav")));
    }

    private static byte[] Scrambled(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    private static string LetteringIn(string content) => Path.Combine(content, "lettering.txt");

    private static ChildProcess Start(Build build, string content, VirtualDisplay display, params string[] options)
    {
        var install = Path.GetDirectoryName(content)!;
        string[] arguments = ["--data-dir", build.PathOf(Path.Combine(install, "data")), .. options];
        return build == Build.Linux
            ? new ChildProcess(Path.Combine(install, "fudgeline"), arguments, display.Name)
            : Wine.Start(Path.Combine(install, "fudgeline.exe"), arguments, display.Name, soundFile: null, environment: null);
    }

    /// <summary>A copy of the build's published folder, broken as given; returns its content folder.</summary>
    private string Install(Build build, string name, Action<string> breakContent)
    {
        var published = Environment.GetEnvironmentVariable(
            build == Build.Linux ? Launcher.LinuxFolderVariable : Launcher.WindowsFolderVariable);
        Assert.SkipWhen(string.IsNullOrEmpty(published), "test.sh publishes the game and names the folder.");
        var copy = installs.PathOf(name);
        foreach (var file in Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(published, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        var content = Path.Combine(copy, "content");
        breakContent(content);
        return content;
    }
}
