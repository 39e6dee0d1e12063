using Microsoft.Extensions.Logging;

namespace FudgeLine.Engine;

/// <summary>Stands in for the speakers, the system and the log, and keeps what each was given.</summary>
public sealed class Recorder : IAudioDevice, IShell, IWebClient, ILogger
{
    private const float ClipSeconds = 0.5f;

    private readonly HttpWebClient network = new();

    /// <summary>Every clip that was started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The looping clips that have not been stopped, by voice.</summary>
    public Dictionary<int, (string Clip, float Volume)> Loops { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Every request that reached the network. They are really sent.</summary>
    public List<WebRequest> Requests { get; } = [];

    public List<string> DebugLines { get; } = [];
    public List<string> Warnings { get; } = [];
    public string Clipboard { get; set; } = "";

    /// <summary>What the screen, which nobody draws here, is said to show.</summary>
    public Func<Vector2, Color> ScreenColorAt { get; set; } = _ => Color.Black;

    float? IAudioDevice.LengthOf(string clip) => ClipSeconds;

    int IAudioDevice.Start(string clip, float volume, float pitch, bool loop)
    {
        Sounds.Add(clip);
        if (loop)
            Loops[Sounds.Count] = (clip, volume);
        return Sounds.Count;
    }

    void IAudioDevice.SetVolume(int voice, float volume)
    {
        if (Loops.TryGetValue(voice, out var loop))
            Loops[voice] = loop with { Volume = volume };
    }

    void IAudioDevice.SetPitch(int voice, float pitch) { }

    void IAudioDevice.Stop(int voice) => Loops.Remove(voice);

    void IShell.Open(Uri address) => OpenedAddresses.Add(address);

    byte[] IShell.CaptureScreen() => [];

    Color[] IShell.ReadScreen(Vector2[] points) => [.. points.Select(ScreenColorAt)];

    bool IShell.AddPicture(Picture picture, byte[] image) => image.Length > 0;

    // Nothing was rasterised, and a full collection between levels would only slow a long run.
    void IShell.ReleaseMemory() { }

    Task<byte[]> IWebClient.Send(WebRequest request)
    {
        Requests.Add(request);
        var reply = network.Send(request);

        // Game time runs far ahead of real time here, so the reply is awaited before the next frame.
        Task.WaitAny(reply);
        return reply;
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        (level < LogLevel.Warning ? DebugLines : Warnings).Add(format(state, exception));
}
