using System.Buffers.Binary;

namespace FudgeLine.Driver;

/// <summary>An X server of the test's own, on a free display number, with a window manager, as players have.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>What openbox is told to print once it manages the screen.</summary>
    private const string ManagerReady = "window manager ready";

    private readonly TemporaryFolder folder = new();
    private readonly ChildProcess server;
    private readonly ChildProcess manager;

    public VirtualDisplay(int width = 1000, int height = 1000)
    {
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-fbdir", folder.Path]);
        Patience.Until(() => server.Lines.Any(IsNumber), () => $"Xvfb did not start.\n{server.Output}");
        Name = ":" + server.Lines.First(IsNumber);
        try
        {
            manager = StartManager();
        }
        catch
        {
            EndServer();
            throw;
        }
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), Name);
        tool.WaitForExit();
        return tool.Output;
    }

    /// <summary>The inside of a window, without the frame that the window manager puts around it.</summary>
    public SKRectI AreaOf(string window)
    {
        using var connection = new XConnection(Name);
        return connection.AreaOf(nuint.Parse(window));
    }

    /// <summary>Reads an area from the server's frame buffer, which it keeps as an XWD file.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        const int HeaderSize = 0, BytesPerLine = 12, ColorCount = 19, BytesPerColor = 12;
        var file = File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));
        var pixels = new SKColor[area.Width * area.Height];
        var first = Field(HeaderSize) + Field(ColorCount) * BytesPerColor;
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = first + (area.Top + i / area.Width) * Field(BytesPerLine) + (area.Left + i % area.Width) * sizeof(uint);
            pixels[i] = new SKColor(file[at + 2], file[at + 1], file[at]);
        }
        return new SKBitmap(area.Width, area.Height) { Pixels = pixels };

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        manager.Terminate();
        manager.Dispose();
        EndServer();
    }

    /// <summary>
    /// A window manager frames each window, focuses and raises it on a click, and holds the click back while it does. Openbox
    /// runs its start-up command once it has taken the screen, so the game's window is managed from the first. It reads the
    /// system's settings, not those that the user who runs the tests may keep.
    /// </summary>
    private ChildProcess StartManager()
    {
        var ownSettings = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = folder.Path };
        var started = new ChildProcess(
            "openbox", ["--sm-disable", "--startup", $"echo {ManagerReady}"], Name, environment: ownSettings);
        Patience.Until(
            () => started.HasExited || started.Lines.Contains(ManagerReady),
            () => $"openbox did not take the display.\n{started.Output}");
        if (started.HasExited)
            throw new InvalidOperationException($"openbox ended before it took the display.\n{started.Output}");
        return started;
    }

    private void EndServer()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private static bool IsNumber(string line) => int.TryParse(line, out _);
}
