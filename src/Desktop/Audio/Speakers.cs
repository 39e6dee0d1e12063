using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>
/// Plays a mixer on the default device. It opens in the background, as a sound server can be slow to answer: one that takes
/// the connection and says nothing is given up on only after half a minute. So the game's thread never waits for the device:
/// every call to it is queued behind the opening, in order.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockFrames = 512;

    /// <summary>
    /// How long a close gives the device to let go, which takes a few milliseconds where it has opened. The sound holds none of
    /// the player's progress, which is on the disk by then, and a close may not wait on a sound server that does not answer.
    /// </summary>
    private static readonly TimeSpan LetGoAllowance = TimeSpan.FromSeconds(1);

    private GCHandle<Mixer> mixer;
    private SDL_AudioStream* stream;
    private bool audioStarted;

    /// <summary>The device's calls, in the order that the game made them; the first opens it.</summary>
    private Task calls;

    public Speakers(Mixer source, ILogger logger)
    {
        mixer = new GCHandle<Mixer>(source);
        calls = Task.Factory.StartNew(() => Open(logger), TaskCreationOptions.LongRunning);
    }

    public void SetPaused(bool paused) => Then(() =>
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    });

    /// <summary>Waits for the device to let go only within <see cref="LetGoAllowance"/>; it lets go later if it can.</summary>
    public void Dispose()
    {
        Then(() =>
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
            mixer.Dispose();

            // Only the speakers' own part of SDL: the window quits its own, which the two may do at the same time.
            if (audioStarted)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        });
        calls.Wait(LetGoAllowance);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (var frames = bytesNeeded / sizeof(Vector2); frames > 0; frames -= BlockFrames)
        {
            var count = Math.Min(frames, BlockFrames);
            GCHandle<Mixer>.FromIntPtr(handle).Target.Mix(new Span<Vector2>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }

    private void Then(Action call) => calls = calls.ContinueWith(_ => call(), TaskScheduler.Default);

    private void Open(ILogger logger)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        Alsa.Hush();
        audioStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (audioStarted)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
        else
            logger.LogWarning("Playing without sound: {Reason}", SDL_GetError());
    }
}
