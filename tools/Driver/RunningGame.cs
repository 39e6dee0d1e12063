namespace FudgeLine.Driver;

/// <summary>The real executable on a virtual display, driven from outside as a player would.</summary>
public sealed class RunningGame : IDisposable
{
    private const int LeftButton = 1, RightButton = 3, WheelDown = 5;

    /// <summary>
    /// The game takes the clicks of a frame before the keys typed in it, so keys typed just before a click on another field
    /// would land in that field. A few frames, even when the machine is busy, as a person's hand takes longer still.
    /// </summary>
    private static readonly TimeSpan TypingSettles = TimeSpan.FromMilliseconds(100);

    private readonly VirtualDisplay display;
    private readonly ChildProcess game;
    private string? window;

    /// <summary>Records the game's sound into the file, when one is given; see <see cref="ChildProcess"/>.</summary>
    public RunningGame(VirtualDisplay display, Build build, string dataFolder, string? soundFile = null, params string[] options)
        : this(display, arguments => build.Start(arguments, display.Name, soundFile), build.PathOf(dataFolder), options)
    {
    }

    /// <summary>Starts the game with its arguments in the given way, such as on a <see cref="SlowDisk"/>.</summary>
    public RunningGame(VirtualDisplay display, Func<string[], ChildProcess> start, string dataFolder, params string[] options)
    {
        this.display = display;
        game = start(["--verbose", "--seed", "1", "--data-dir", dataFolder, .. options]);
    }

    /// <summary>The screen that the game is showing, by which points are converted.</summary>
    public Vector2 Screen { get; set; } = Display.Portrait;

    public IReadOnlyCollection<string> Log => game.Lines;

    public int ProcessId => game.Id;

    /// <summary>What the game has said that it shows, oldest first.</summary>
    public IReadOnlyList<Showing> Shown => [.. Log.Select(Showing.FromLogLine).OfType<Showing>()];

    private string Window
    {
        get
        {
            WaitFor("the window", () => (window ??= FindWindow()) != null);
            return window!;
        }
    }

    /// <summary>Presses and releases at once, at a point in screen units.</summary>
    public void Click(Vector2 point) => ClickButton(point, LeftButton);

    public void RightClick(Vector2 point) => ClickButton(point, RightButton);

    /// <summary>
    /// Clicks twice, the time apart, while the game is stopped, so that it reads both clicks at once, as after a slow frame.
    /// </summary>
    public void DoubleClickWhileStopped(Vector2 point, TimeSpan apart)
    {
        var process = display.Xdotool("getwindowpid", Window).Trim();
        Signal(process, "STOP");
        try
        {
            ClickButton(point, LeftButton, clicks: 2, apart);
        }
        finally
        {
            Signal(process, "CONT");
        }
    }

    /// <summary>Turns the wheel one notch towards the player.</summary>
    public void ScrollDown(Vector2 point) => ClickButton(point, WheelDown);

    public void Type(string text)
    {
        display.Xdotool("windowfocus", "--sync", Window, "type", text);
        Thread.Sleep(TypingSettles);
    }

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Press(string key) => display.Xdotool("windowfocus", "--sync", Window, "key", key);

    public void Resize(int width, int height) =>
        display.Xdotool("windowmove", Window, 0, 0, "windowsize", "--sync", Window, width, height);

    public Screenshot Capture()
    {
        var area = WindowArea();
        return new Screenshot(display.Capture(area), ViewportOf(area));
    }

    public void WaitForLog(string text) => WaitFor($"the log line '{text}'", () => Log.Any(line => line.Contains(text)));

    public void WaitForPicture(string what, Func<Screenshot, bool> shows) => WaitFor(what, () =>
    {
        using var picture = Capture();
        return shows(picture);
    });

    /// <summary>Asks the game to end, as the system does at shutdown, and returns its exit code.</summary>
    public int Terminate() => game.Terminate();

    /// <summary>Closes the window, as the button in its frame does, and returns the exit code.</summary>
    public int Close()
    {
        ClickCloseButton();
        return game.WaitForExit();
    }

    /// <summary>Clicks the button in the window's frame, which the game may answer with a question.</summary>
    public void ClickCloseButton() => CloseButton.Click(display.Name, Window);

    /// <summary>Ends the game at once, with no chance to save.</summary>
    public void Kill() => game.Kill();

    /// <summary>Waits for the game to end by itself, and returns its exit code.</summary>
    public int WaitForExit() => game.WaitForExit();

    public void Dispose() => game.Dispose();

    public void WaitFor(string what, Func<bool> condition)
    {
        Patience.Until(() => game.HasExited || condition(), () => $"Waited in vain for {what}.\n{game.Output}");
        if (game.HasExited)
            throw new InvalidOperationException($"The game ended before {what}.\n{game.Output}");
    }

    private void ClickButton(Vector2 point, int button, int clicks = 1, TimeSpan apart = default)
    {
        var pixel = Vector2.Transform(point, ViewportOf(WindowArea()).ToPixels);
        display.Xdotool(
            "mousemove", "--window", Window, (int)pixel.X, (int)pixel.Y,
            "click", "--repeat", clicks, "--delay", (int)apart.TotalMilliseconds, button);
    }

    private static void Signal(string process, string signal)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{signal} {process}"]);
        if (kill.WaitForExit() != 0)
            throw new InvalidOperationException($"The game's process '{process}' cannot be sent SIG{signal}.\n{kill.Output}");
    }

    private string? FindWindow() =>
        display.Xdotool("search", "--onlyvisible", "--name", "^Fudge Line$") is var id && long.TryParse(id, out _) ? id : null;

    private SKRectI WindowArea() => display.AreaOf(Window);

    private Viewport ViewportOf(SKRectI area) => new(new Vector2(area.Width, area.Height), Screen);
}
