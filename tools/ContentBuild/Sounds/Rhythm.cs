namespace FudgeLine.ContentBuild.Sounds;

/// <summary>Turns beats into seconds. <paramref name="Swing"/> is how many beats late the off-beat falls.</summary>
internal readonly record struct Rhythm(double Tempo, double Swing)
{
    public double SecondsAt(double beat)
    {
        var nearnessToOffBeat = 2 * Math.Abs(beat - Math.Round(beat));
        return (beat + Swing * nearnessToOffBeat) * 60 / Tempo;
    }
}
