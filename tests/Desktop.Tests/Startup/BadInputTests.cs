using System.Runtime.Versioning;
using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>Starts that the game refuses. The modes of files, which it sets for a plain user, belong to Unix-like systems.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class BadInputTests : IDisposable
{
    /// <summary>As the shell shows them: rwxr-xr-x, rwxrwxrwx, r-xr-xr-x and r--r--r--.</summary>
    private const UnixFileMode Reachable = (UnixFileMode)0b111_101_101, Anyone = (UnixFileMode)0b111_111_111,
        ReadOnlyFolder = (UnixFileMode)0b101_101_101, ReadOnlyFile = (UnixFileMode)0b100_100_100;

    /// <summary>A small screen, on which a refusal that names a folder must still be read to its end.</summary>
    private const int BoxRoom = 800, BoxHeight = 300;

    /// <summary>
    /// A reader of printed text wants letters some three times the size of a system's bitmap font. At their own size, in a
    /// font of fixed width, it took the wide space after the folder's name, above a last line of one word, for the gap
    /// between two columns, read the second column after the button, and read "ta" for "to".
    /// </summary>
    private const int ReadingScale = 3;

    private static readonly string[] AsNobody = ["setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups"];

    private static readonly Dictionary<string, string?> WithTheBox = new() { [RefusalBox.Off] = null };

    private readonly TemporaryFolder data = new();

    /// <summary>The runner's own folder, which a plain user must enter.</summary>
    public BadInputTests() => File.SetUnixFileMode(data.Path, Reachable);

    public void Dispose()
    {
        // An owner who is not root needs the write bit to empty a folder.
        foreach (var folder in Directory.EnumerateDirectories(data.Path))
            File.SetUnixFileMode(folder, Anyone);
        data.Dispose();
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_waits_for_no_box()
    {
        using var game = Build.Linux.Start(["--data-dir", data.Path], environment: WithTheBox);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("display", Assert.Single(game.Lines));
    }

    [Fact]
    public void Without_a_display_or_a_runtime_folder_it_says_so_last()
    {
        // Where a display library is installed, it complains first of the missing folder, in words of its own.
        var noRuntimeFolder = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = null };
        using var game = Build.Linux.Start(["--data-dir", data.Path], environment: noRuntimeFolder);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("display", game.Lines.Last());
    }

    /// <summary>
    /// Each folder is named in the words of the build, and each fault in words about that folder, never in those of the system,
    /// which name whichever path it stopped at. Only a plain user meets the modes of files, and under Wine the tests run as root.
    /// </summary>
    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void A_folder_that_cannot_be_used_is_told_in_plain_words_and_any_lock_file_that_can_be_read_serves(Build build)
    {
        var file = data.PathOf("a-file");
        File.WriteAllText(file, "");
        var readOnly = Folder("read-only", ReadOnlyFolder);
        var othersLock = Folder("others-lock", Anyone, lockFile: ReadOnlyFile);
        var lockedOut = Folder("locked-out", Anyone, lockFile: UnixFileMode.None);
        var underFile = Path.Combine(file, "saves");
        var underReadOnly = Path.Combine(readOnly, "saves");
        (string Folder, string? Says, bool ModesCount)[] cases =
        [
            (file, Unusable(file, "that is a file, not a folder."), false),
            (underFile, Unusable(underFile, $"'{build.PathOf(file)}' is a file, not a folder."), false),
            (readOnly, Unusable(readOnly, "you are not allowed to write in it."), true),
            (underReadOnly, Unusable(underReadOnly, "you are not allowed to make it."), true),

            // One left by a run as root, or marked read-only, serves; one that cannot be read is named.
            (othersLock, null, true),
            (lockedOut, $"Fudge Line cannot open its lock file '{lockedOut}/running.lock': you are not allowed to read it.", true),
        ];
        if (build == Build.Windows)
            cases = [.. cases.Where(@case => !@case.ModesCount)];

        var lines = RefusedCopies.LinesOf([.. cases.Select(@case => StartAsPlayer(build, build.PathOf(@case.Folder)))]);
        foreach (var ((_, says, _), line) in cases.Zip(lines))
        {
            if (says is null)
                Assert.Matches(RefusedCopies.PastTheFolder, line);
            else
                Assert.Equal(says, line);
        }

        string Unusable(string folder, string why) => $"Fudge Line cannot write to its data folder '{build.PathOf(folder)}': {why}";
    }

    [Fact]
    public void Where_there_is_a_display_a_refusal_shows_in_a_box_until_the_player_closes_it()
    {
        using var display = new VirtualDisplay(BoxRoom, BoxHeight);
        var file = data.PathOf("a-file");
        File.WriteAllText(file, "");
        using var game = Build.Linux.Start(["--data-dir", file], display.Name, environment: WithTheBox);

        var box = BoxOf(display, game);
        var refusal = $"Fudge Line cannot write to its data folder '{file}': that is a file, not a folder.";

        // The box has the focus once it is mapped, which may be before it is drawn. The pointer starts in the middle of the
        // screen, where the box opens, and hides the letters under it.
        display.Xdotool("mousemove", "--sync", 0, 0);
        var read = "";
        Patience.Until(
            () => WordsRead.Hold(refusal, read = TextIn(display, box)),
            () => $"The box does not show '{refusal}': it lacks '{string.Join(' ', WordsRead.Missing(refusal, read))}' in:\n{read}");
        Assert.False(game.HasExited, "The game did not wait for the box to be closed.");

        display.Xdotool("windowfocus", "--sync", box, "key", "Return");
        Assert.Equal(1, game.WaitForExit());
        Assert.Equal(refusal, Assert.Single(game.Lines));
    }

    [Theory]
    [InlineData("'--fly'", "--fly")]
    [InlineData("--seed takes a whole number, such as 42, and 'many' is not one.", "--seed", "many")]
    [InlineData("--seed takes a whole number, such as 42, and '4.5' is not one.", "--seed=4.5")]
    [InlineData("--seed takes a whole number from -2147483648 to 2147483647, and '2147483648' is out", "--seed", "2147483648")]
    [InlineData("--seed takes a whole number, such as 42.", "--seed")]
    [InlineData("--seed takes a whole number, such as 42.", "--seed", "--verbose")]
    [InlineData("--data-dir takes the name of a folder", "--data-dir")]
    [InlineData("--data-dir takes the name of a folder", "--data-dir", "")]
    [InlineData("--editor and --level-test cannot be combined", "--editor", "--level-test")]
    public void Bad_options_show_the_usage(string says, params string[] options)
    {
        using var game = new ChildProcess(Launcher.LinuxExecutable, options);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("Usage:", game.Output);
        Assert.Contains(says, game.Output);

        // Nor does it name a type of the runtime, as the command-line library would.
        Assert.DoesNotContain("System.", game.Output);
    }

    /// <summary>On Linux as a plain user, when the tests run as root, whom no mode of a file stops.</summary>
    private static ChildProcess StartAsPlayer(Build build, string folder) => build == Build.Linux && Environment.IsPrivilegedProcess
        ? new ChildProcess(AsNobody[0], [.. AsNobody[1..], Launcher.LinuxExecutable, "--data-dir", folder])
        : build.Start(["--data-dir", folder]);

    private static string BoxOf(VirtualDisplay display, ChildProcess game)
    {
        string? box = null;
        Patience.Until(() => game.HasExited || (box = FocusedBox(display)) != null, () => "No box showed.");
        return box ?? throw new InvalidOperationException($"The game ended without a box.\n{game.Output}");
    }

    /// <summary>
    /// A new box has the focus. xdotool cannot search for it by name, as SDL gives the name a type of text that xdotool does
    /// not read, but it reads the name of a window that it is given.
    /// </summary>
    private static string? FocusedBox(VirtualDisplay display) =>
        display.Xdotool("getactivewindow") is var id && long.TryParse(id, out _) && display.Xdotool("getwindowname", id) == GameApp.Title
            ? id
            : null;

    /// <summary>The words in the window, as a reader of printed text makes them out.</summary>
    private string TextIn(VirtualDisplay display, string window)
    {
        var picture = data.PathOf("box.png");
        using (var pixels = display.Capture(display.AreaOf(window)))
        using (var larger = pixels.Resize(
            new SKImageInfo(pixels.Width * ReadingScale, pixels.Height * ReadingScale), new SKSamplingOptions(SKCubicResampler.Mitchell)))
        using (var png = File.Create(picture))
            larger.Encode(png, SKEncodedImageFormat.Png, 100);

        // The words go to a file of their own, apart from what the reader says of its work.
        var words = data.PathOf("box");
        using var reader = new ChildProcess("tesseract", [picture, words]);
        Assert.Equal(0, reader.WaitForExit());
        return File.ReadAllText(words + ".txt");
    }

    /// <summary>A folder in the given mode, with a lock file in the given mode when one is asked for.</summary>
    private string Folder(string name, UnixFileMode mode, UnixFileMode? lockFile = null)
    {
        var folder = Directory.CreateDirectory(data.PathOf(name)).FullName;
        if (lockFile is { } fileMode)
        {
            var path = Path.Combine(folder, "running.lock");
            File.WriteAllText(path, "");
            File.SetUnixFileMode(path, fileMode);
        }

        File.SetUnixFileMode(folder, mode);
        return folder;
    }
}
