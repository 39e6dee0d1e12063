/*
 * Renders each distinct note once, adds it into every channel wherever a cue places it, and then
 * works on the channels in place. Reverb comes before the ends are dealt with, so that its tail is
 * wrapped into a loop or trimmed with the rest. Loudness is set last, because each earlier step
 * changes the level.
 */
using static FudgeLine.ContentBuild.Sounds.WaveFile;

namespace FudgeLine.ContentBuild.Sounds;

/// <summary>Plays a clip's score into finished channels of samples.</summary>
internal static class Mixdown
{
    private const int NoiseSeed = 1;
    private const double RumbleHertz = 30;
    private const double LoudnessWindowSeconds = 0.1;
    private const double PeakCeiling = 0.7;
    private const float InaudibleShare = 0.004f;
    private const double ClosingFadeSeconds = 0.02;

    public static float[][] Render(Clip clip)
    {
        var channels = PlayCues(clip);
        Parallel.For(0, channels.Length, channel =>
        {
            Reverb.Add(channels[channel], clip.Reverb, channel);
            RemoveRumble(channels[channel]);
        });
        channels = clip.LoopSeconds > 0 ? [.. channels.Select(channel => Wrap(channel, clip.LoopSeconds))] : Trim(channels);
        SetLoudness(channels, clip.Loudness);
        return channels;
    }

    private static float[][] PlayCues(Clip clip)
    {
        // The fixed seed makes the noise the same in each build. The notes share this generator,
        // so they are rendered one after another, in the order in which the cues first use them.
        var noise = new Random(NoiseSeed);
        var voices = clip.Cues.Select(cue => cue.Note).Distinct().ToDictionary(note => note, note => Voice.Render(note, noise));
        // Room for the cue that ends last, plus the reverb's tail. Max throws on an empty list, so
        // a clip needs at least one cue.
        var length = clip.Cues.Max(cue => Samples(cue.Start) + voices[cue.Note].Length) + Samples(Reverb.TailSeconds);
        var channels = new float[clip.Channels][];
        for (var channel = 0; channel < channels.Length; channel++)
        {
            channels[channel] = new float[length];
            foreach (var cue in clip.Cues)
            {
                // Keeps the summed power constant across the pan: 0 gives each side the root of
                // 0.5, about 0.71, and 1 gives the left 0 and the right 1.
                var share = clip.Channels == 1 ? 1 : Math.Sqrt((channel == 0 ? 1 - cue.Pan : 1 + cue.Pan) / 2);
                Add(voices[cue.Note], channels[channel].AsSpan(Samples(cue.Start)), (float)(cue.Gain * share));
            }
        }

        return channels;
    }

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float gain = 1)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] += gain * source[i];
    }

    private static void RemoveRumble(float[] samples)
    {
        var rumble = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running average that follows only slow movement, so subtracting it takes out what
            // lies below about 30 Hz, and any constant offset.
            rumble += (samples[i] - rumble) * (Math.Tau * RumbleHertz / SampleRate);
            samples[i] -= (float)rumble;
        }
    }

    /// <summary>Lays what rings past a loop's end over its start, just as it would sound on the next time round.</summary>
    private static float[] Wrap(float[] samples, double seconds)
    {
        var loop = new float[Samples(seconds)];
        // With a loop of 4 s and 9 s of samples, the stretches 0-4, 4-8 and 8-9 are all added from
        // the loop's start.
        for (var start = 0; start < samples.Length; start += loop.Length)
            Add(samples.AsSpan(start, Math.Min(loop.Length, samples.Length - start)), loop);
        return loop;
    }

    private static float[][] Trim(float[][] channels)
    {
        // The threshold is 0.4% of the loudest channel's peak, and the latest sample above it in
        // any channel sets the length for all, so the channels stay equally long. The fade is
        // added after that point and so touches only inaudible samples.
        var inaudible = channels.Max(Peak) * InaudibleShare;
        var length = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > inaudible)) + 1;
        float[][] trimmed = [.. channels.Select(channel => channel[..(length + Samples(ClosingFadeSeconds))])];
        Array.ForEach(trimmed, channel => Fade.Out(channel, ClosingFadeSeconds));
        return trimmed;
    }

    private static void SetLoudness(float[][] channels, double decibels)
    {
        // The smaller gain wins. For -20 dB the target is 0.1: with a loudest moment of 0.05 and a
        // peak of 0.5, loudness asks for 2 but the ceiling allows 1.4. One gain for all channels
        // keeps the stereo balance.
        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / channels.Max(LoudestMoment), PeakCeiling / channels.Max(Peak));
        foreach (var channel in channels)
        {
            foreach (ref var sample in channel.AsSpan())
                sample *= gain;
        }
    }

    /// <summary>The highest root mean square over any window about as long as the ear takes to judge loudness.</summary>
    private static double LoudestMoment(float[] samples)
    {
        var window = Samples(LoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            // A sliding sum of squares: each sample enters once and leaves a window later, which
            // spares summing the window afresh at each step.
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());
}
