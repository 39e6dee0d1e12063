using System.Buffers.Binary;

namespace FudgeLine.Driver;

/// <summary>An X server of the test's own, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly ChildProcess server;

    public VirtualDisplay(int width = 1000, int height = 1000)
    {
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-fbdir", folder.Path]);
        Patience.Until(() => server.Lines.Any(IsNumber), () => $"Xvfb did not start.\n{server.Output}");
        Name = ":" + server.Lines.First(IsNumber);
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments.Select(argument => $"{argument}"), Name);
        tool.WaitForExit();
        return tool.Output;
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
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private static bool IsNumber(string line) => int.TryParse(line, out _);
}
