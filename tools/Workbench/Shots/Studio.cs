using FudgeLine.Desktop;
using SkiaSharp;

namespace FudgeLine.Workbench;

/// <summary>Photographs the running world into a folder.</summary>
public sealed class Studio(string folder) : IDisposable
{
    private const int StripColumns = 6;
    private const int StripFrameWidth = 320;

    private readonly Dictionary<(int, int), OffscreenRenderer> cameras = [];

    /// <summary>The part of the screen that holds a board of nine by nine.</summary>
    public static Rect BoardArea { get; } = new(new Vector2(0, 165), new Vector2(720, 885));

    /// <summary>A maximised window on a wide screen, whose sides the backdrop fills.</summary>
    public static Vector2 WideWindow { get; } = new(1600, 900);

    /// <summary>The smallest window that text must still read in.</summary>
    public static Vector2 SmallWindow { get; } = new(405, 720);

    public int Taken { get; private set; }

    /// <summary>The pictures, clips and templates that were asked for and are missing, and whatever failed to draw.</summary>
    public HashSet<string> Flaws { get; } = [];

    /// <summary>The screen as it stands, by default in a window of its own size.</summary>
    public void Shot(string name, Vector2? window = null) => Save(name, Render(window ?? Display.Size));

    /// <summary>Runs the game on, and lays what an area of the screen shows at even intervals side by side.</summary>
    public void Strip(string name, HeadlessHost game, float seconds, int frames = 12, Rect? area = null)
    {
        var crop = area ?? BoardArea;
        var source = SKRect.Create(crop.Min.X, Display.Size.Y - crop.Max.Y, crop.Size.X, crop.Size.Y);
        var height = (int)(StripFrameWidth * crop.Size.Y / crop.Size.X);
        using var sheet = SKSurface.Create(new SKImageInfo(StripFrameWidth * StripColumns, height * ((frames - 1) / StripColumns + 1)));
        var began = Time.UnscaledElapsed;
        for (var i = 0; i < frames; i++)
        {
            game.Run((float)(began + seconds * (i + 1) / frames - Time.UnscaledElapsed));
            using var frame = SKImage.FromEncodedData(Render(Display.Size));
            var place = SKRect.Create(i % StripColumns * StripFrameWidth, i / StripColumns * height, StripFrameWidth, height);
            sheet.Canvas.DrawImage(frame, source, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var whole = sheet.Snapshot();
        using var png = whole.Encode();
        Save(name, png.ToArray());
    }

    public void Dispose()
    {
        foreach (var camera in cameras.Values)
            camera.Dispose();
    }

    private byte[] Render(Vector2 window)
    {
        var (width, height) = ((int)window.X, (int)window.Y);
        if (!cameras.TryGetValue((width, height), out var camera))
            cameras[(width, height)] = camera = new OffscreenRenderer(width, height);
        Log.ExceptionLogged += NoteFault;
        var png = camera.RenderPng(World.Current.Draw);
        Log.ExceptionLogged -= NoteFault;
        var warnings = ((Recorder)World.Current.Host.Logger).Warnings;
        Flaws.UnionWith(warnings.Where(warning => warning.StartsWith("Missing", StringComparison.Ordinal)));
        return png;
    }

    private void NoteFault(Exception fault) => Flaws.Add(fault.Message);

    private void Save(string name, byte[] png)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png);
        Taken++;
    }
}
