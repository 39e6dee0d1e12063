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
    [Fact]
    public void Content_that_the_screens_cannot_go_without_is_named_where_it_should_be_and_the_game_ends()
    {
        (string Name, Action<string> Break, Func<string, string> Says)[] cases =
        [
            ("no-content", content => Directory.Delete(content, recursive: true),
                content => $"Fudge Line cannot read its content folder '{content}': it is missing."),
            ("no-lettering", content => File.Delete(Path.Combine(content, "lettering.txt")),
                content => $"Fudge Line cannot read its lettering file '{Path.Combine(content, "lettering.txt")}': it is missing."),
            ("scrambled-lettering", content => File.WriteAllBytes(Path.Combine(content, "lettering.txt"), Scrambled(3000)),
                content => $"Fudge Line cannot read its lettering file '{Path.Combine(content, "lettering.txt")}': it is damaged."),
            ("emptied-lettering", content => File.WriteAllBytes(Path.Combine(content, "lettering.txt"), []),
                content => $"Fudge Line cannot read its lettering file '{Path.Combine(content, "lettering.txt")}': it is damaged."),
        ];

        using var display = new VirtualDisplay(width: 480, height: 480);
        var games = cases.Select(@case => Start(Install(@case.Name, @case.Break), display)).ToArray();
        try
        {
            foreach (var ((name, _, says), game) in cases.Zip(games))
            {
                Assert.Equal(1, game.WaitForExit());
                Assert.Contains(says(installs.PathOf($"{name}/content")), game.Lines);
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
        var content = Install("damaged", content =>
        {
            File.WriteAllBytes(Path.Combine(content, "art", "icon.skp"), Scrambled(300));
            var music = Path.Combine(content, "sounds", "BGM.wav");
            using var file = File.OpenWrite(music);
            file.SetLength(file.Length / 2);
        });

        using var display = new VirtualDisplay(width: 480, height: 480);
        using var game = Start(content, display, "--verbose");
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

    private static ChildProcess Start(string content, VirtualDisplay display, params string[] options) => new(
        Path.Combine(Path.GetDirectoryName(content)!, "fudgeline"),
        ["--data-dir", Path.Combine(Path.GetDirectoryName(content)!, "data"), .. options], display.Name);

    /// <summary>A copy of the published folder, broken as given; returns its content folder.</summary>
    private string Install(string name, Action<string> breakContent)
    {
        var published = Launcher.PublishedLinuxFolder;
        Assert.SkipWhen(published is null, "test.sh publishes the game and names the folder.");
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
