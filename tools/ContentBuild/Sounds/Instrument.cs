namespace FudgeLine.ContentBuild.Sounds;

/// <summary>A timbre: overtones under one envelope. Times are in seconds, pitch changes in semitones.</summary>
/// <param name="Bend">How far off its pitch a note starts; it settles within a few <paramref name="Settle"/>.</param>
internal sealed record Instrument(double Attack, double Release, double Vibrato, double Bend, double Settle, Overtone[] Overtones)
{
    /// <summary>Any faster edge is heard as a click.</summary>
    private const double ShortestEdge = 0.002;

    public static Instrument Parse(SourceLine heading) => new(
        heading.Option("attack", ShortestEdge, min: ShortestEdge),
        heading.Option("release", 0.05, min: ShortestEdge),
        heading.Option("vibrato", 0),
        heading.Option("bend", 0, min: -48, max: 48),
        heading.Option("settle", 0.02, min: 0.001),
        [.. heading.Body.Select(Overtone.Parse)]);
}
