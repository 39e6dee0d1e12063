namespace FudgeLine.ContentBuild.Sounds;

/// <summary>One strand of an instrument's tone: a sine, or a band of noise, at a multiple of the note's pitch.</summary>
/// <param name="Decay">Seconds in which it falls to 1/e.</param>
/// <param name="Width">The width of a noise band, as a share of its centre frequency.</param>
internal sealed record Overtone(bool IsNoise, double Ratio, double Gain, double Decay, double Width)
{
    public static Overtone Parse(SourceLine line)
    {
        var isNoise = line.Keyword switch
        {
            "sine" => false,
            "noise" => true,
            _ => throw line.Fault($"expected 'sine' or 'noise', not '{line.Keyword}'"),
        };
        return new Overtone(
            isNoise,
            line.PositiveNumber(line.OnlyWord),
            line.Option("gain", 1),
            line.Option("decay", double.PositiveInfinity, min: 0.001),
            isNoise ? line.Option("width", 0.5, min: 0.01, max: 2) : 0);
    }
}
