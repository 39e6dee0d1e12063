namespace FudgeLine.ContentBuild.Sounds;

/// <summary>A small, soft room: damped echoes side by side, smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const double TailSeconds = 1.1;

    private const float Damping = 0.35f;
    private const float Smear = 0.6f;
    private const int StereoSpread = 31;

    // Delays in samples. They are primes, so that their echoes do not pile up into a pitch.
    private static readonly int[] EchoDelays = [1031, 1171, 1303, 1453, 1609, 1777];
    private static readonly int[] SmearDelays = [547, 331, 127];

    /// <summary>Adds the room to one channel. Each channel gets a slightly different room, which is heard as width.</summary>
    public static void Add(float[] samples, double amount, int channel)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, wet, delay + channel * StereoSpread);
        foreach (var delay in SmearDelays)
            AllPass(wet, delay + channel * StereoSpread);

        var gain = (float)(amount / Math.Sqrt(EchoDelays.Length));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * wet[i];
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        // Falls by 60 dB over the tail.
        var feedback = (float)Math.Pow(0.001, (double)delay / WaveFile.Samples(TailSeconds));
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped = float.Lerp(line[at], damped, Damping);
            line[at] = dry[i] + feedback * damped;
            wet[i] += damped;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var delayed = line[at];
            line[at] = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * line[at];
        }
    }
}
