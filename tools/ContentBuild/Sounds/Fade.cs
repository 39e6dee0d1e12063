/*
 * Scales the samples at one end of an array in place, walking inwards from the first sample or the
 * last one.
 */
namespace FudgeLine.ContentBuild.Sounds;

/// <summary>Rounds off the ends of a run of samples.</summary>
internal static class Fade
{
    public static void In(float[] samples, double seconds) => Apply(samples, seconds, first: 0, direction: 1);

    public static void Out(float[] samples, double seconds) => Apply(samples, seconds, samples.Length - 1, direction: -1);

    private static void Apply(float[] samples, double seconds, int first, int direction)
    {
        var length = Math.Min(samples.Length, WaveFile.Samples(seconds));
        for (var i = 0; i < length; i++)
        {
            // A smooth S-curve, flat at both ends: the outermost sample becomes 0, and one halfway
            // in keeps 0.25 * 2 = half its strength.
            var share = (float)i / length;
            samples[first + direction * i] *= share * share * (3 - 2 * share);
        }
    }
}
