using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Plays a mixer on the default device. It opens in the background, as a sound server can be slow to answer.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockFrames = 512;

    private readonly Task opening;
    private GCHandle<Mixer> mixer;
    private SDL_AudioStream* stream;

    public Speakers(Mixer source, ILogger logger)
    {
        mixer = new GCHandle<Mixer>(source);
        opening = Task.Factory.StartNew(() => Open(logger), TaskCreationOptions.LongRunning);
    }

    public void SetPaused(bool paused)
    {
        opening.Wait();
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        opening.Wait();
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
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

    private void Open(ILogger logger)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        Alsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
        else
            logger.LogWarning("Playing without sound: {Reason}", SDL_GetError());
    }
}
