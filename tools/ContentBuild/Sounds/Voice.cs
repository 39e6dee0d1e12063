/*
 * Builds one note as float samples by summing the overtones of its instrument. Render first works
 * out the note's frequency at each sample, in turns (cycles) per sample, and the overtones share
 * that array, each scaling it by its own ratio. An overtone is a sine or a band of noise around
 * the same frequency, and either kind dies away exponentially. The fades run last, over the
 * finished sum.
 */
using static FudgeLine.ContentBuild.Sounds.WaveFile;

namespace FudgeLine.ContentBuild.Sounds;

/// <summary>Synthesises single notes.</summary>
internal static class Voice
{
    private const double A4Hertz = 440;
    private const double VibratoHertz = 5.5;
    /// <summary>
    /// In turns per sample, about 0.363. A sampled tone above 0.5 would fold back as a false lower
    /// one.
    /// </summary>
    private const double HighestTurn = 16000.0 / SampleRate;
    /// <summary>
    /// Counted in decay times: after 10 of them the level is e^-10, about 0.000045 of its start.
    /// </summary>
    private const double DecaysUntilSilent = 10;
    private const double NoiseLevel = 0.7;

    public static float[] Render(Note note, Random noise)
    {
        var samples = new float[Samples(note.Seconds + note.Instrument.Release)];
        var turns = TurnsPerSample(note, samples.Length);
        foreach (var overtone in note.Instrument.Overtones)
        {
            // A decay of 0.1 seconds covers 0.1 * 10 * 44100 = 44100 samples, or the whole note if
            // that is shorter. Taking the minimum before the cast keeps a long decay from
            // overflowing the int.
            var audible = samples.AsSpan(0, (int)Math.Min(samples.Length, overtone.Decay * DecaysUntilSilent * SampleRate));
            if (overtone.IsNoise)
                AddNoise(audible, overtone, turns, noise);
            else
                AddSine(audible, overtone, turns);
        }

        // Swell is a share of the note's length: 0.5 on a note of 2 seconds fades in over 1
        // second, unless the attack is longer.
        Fade.In(samples, Math.Max(note.Instrument.Attack, note.Swell * note.Seconds));
        Fade.Out(samples, note.Instrument.Release);
        return samples;
    }

    /// <summary>The note's frequency at each sample, with its glide, bend and vibrato.</summary>
    private static double[] TurnsPerSample(Note note, int length)
    {
        var instrument = note.Instrument;
        var turns = new double[length];
        for (var i = 0; i < length; i++)
        {
            var time = (double)i / SampleRate;
            // The minimum holds the pitch at ToPitch through the release, where time runs past
            // note.Seconds.
            var pitch = double.Lerp(note.FromPitch, note.ToPitch, Math.Min(1, time / note.Seconds));
            if (instrument.Bend != 0)
                pitch += instrument.Bend * Math.Exp(-time / instrument.Settle);
            if (instrument.Vibrato != 0)
                pitch += instrument.Vibrato * Math.Sin(Math.Tau * VibratoHertz * time);
            // Pitch counts semitones from A4, so 12 gives 880 Hz, or about 0.02 turns per sample.
            turns[i] = A4Hertz * double.Exp2(pitch / 12) / SampleRate;
        }

        return turns;
    }

    private static void AddSine(Span<float> samples, Overtone overtone, double[] turns)
    {
        var (level, keep, phase) = (overtone.Gain, KeptPerSample(overtone), 0.0);
        for (var i = 0; i < samples.Length; i++, level *= keep)
        {
            var turn = turns[i] * overtone.Ratio;
            // Summing the phase keeps the wave unbroken while the pitch moves. It advances even
            // where the overtone is too high to be added, so the sine resumes in step.
            phase += turn;
            if (turn < HighestTurn)
                samples[i] += (float)level * MathF.Sin((float)(Math.Tau * (phase - Math.Floor(phase))));
        }
    }

    /// <summary>White noise through two band-passes in a row: one alone lets too much hiss through.</summary>
    private static void AddNoise(Span<float> samples, Overtone overtone, double[] turns, Random noise)
    {
        var (level, keep) = (overtone.Gain * NoiseLevel, KeptPerSample(overtone));
        BandPass first = default, second = default;
        for (var i = 0; i < samples.Length; i++, level *= keep)
        {
            // Noise above the limit is held there, not muted as a sine is. This also keeps the
            // tangent finite, which grows without bound towards 0.5.
            var turn = Math.Min(turns[i] * overtone.Ratio, HighestTurn);
            var tuning = Math.Tan(Math.PI * turn);
            var band = second.Next(first.Next(2 * noise.NextDouble() - 1, tuning, overtone.Width), tuning, overtone.Width);

            // A low or narrow band holds less of the noise's power; this keeps all bands equally strong.
            samples[i] += (float)(level * band / Math.Sqrt(turn * overtone.Width));
        }
    }

    /// <summary>
    /// Multiplied in once per sample, this brings the level to 1/e, about 37%, after Decay seconds.
    /// </summary>
    private static double KeptPerSample(Overtone overtone) => Math.Exp(-1 / (overtone.Decay * SampleRate));

    /// <summary>A state-variable filter, which stays stable while its tuning sweeps.</summary>
    private struct BandPass
    {
        private double bandState, lowState;

        /// <summary>
        /// Both states carry over to the next sample, so each filter needs its own instance, called
        /// in place and in sample order. The factor of width on the result brings the gain at the
        /// centre of the band to 1.
        /// </summary>
        public double Next(double input, double tuning, double width)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + width));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band * width;
        }
    }
}
