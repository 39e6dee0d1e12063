using Microsoft.Extensions.Logging;

namespace FudgeLine.Engine;

/// <summary>Everything that a <see cref="World"/> takes from outside.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }

    /// <summary>The player's data folder.</summary>
    public required IFileSystem Data { get; init; }

    /// <summary>
    /// Whether the stores are written on a thread of their own, so that the frames go on while the disk flushes. Without, each
    /// save is on the disk when it returns, and a run goes the same way every time.
    /// </summary>
    public bool SavesInBackground { get; init; }

    public required IAudioDevice Audio { get; init; }
    public required IShell Shell { get; init; }
    public required ILogger Logger { get; init; }
    public IWebClient Web { get; init; } = new HttpWebClient();

    /// <summary>The built content that ships with the program.</summary>
    public IFileSystem Content { get; init; } = new DiskFileSystem(Path.Combine(AppContext.BaseDirectory, "content"));
}
