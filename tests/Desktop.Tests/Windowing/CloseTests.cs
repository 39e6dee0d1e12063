using System.Net.Sockets;
using System.Runtime.InteropServices;
using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>A close through the window manager ends the game once its saves are on the disk, whatever else is pending.</summary>
public sealed class CloseTests : IDisposable
{
    /// <summary>The client library of the sound server that the speakers try before the sound card.</summary>
    private const string SoundServerLibrary = "libpulse.so.0";

    private const string GivenUpOnSound = "without sound";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A sound server that takes the connection and never answers holds the speakers' opening for half a minute, after which
    /// the game plays without sound. A close in that time waited for it.
    /// </summary>
    [Fact]
    public void A_close_does_not_wait_for_a_sound_server_that_never_answers()
    {
        Assert.SkipUnless(NativeLibrary.TryLoad(SoundServerLibrary, out var library), $"{SoundServerLibrary} is not installed.");
        NativeLibrary.Free(library);

        // Connections wait in the queue of a socket that listens, unanswered, as none is accepted.
        var address = folder.PathOf("sound-server");
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        server.Bind(new UnixDomainSocketEndPoint(address));
        server.Listen();
        var unanswered = new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "pulseaudio", ["PULSE_SERVER"] = $"unix:{address}" };

        using var display = new VirtualDisplay(width: 480, height: 480);
        using var game = new RunningGame(
            display, arguments => new ChildProcess(Launcher.LinuxExecutable, arguments, display.Name, environment: unanswered),
            folder.PathOf("data"));
        game.WaitFor("the lobby", () => game.Shown.Any(shown => shown.Scene == SceneType.Lobby));
        var beforeClose = game.Log.Count;
        Assert.SkipWhen(
            game.Log.Any(line => line.Contains(GivenUpOnSound)), "The speakers gave up on the sound server before the lobby showed.");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Log.Skip(beforeClose), line => line.Contains(GivenUpOnSound));
    }
}
