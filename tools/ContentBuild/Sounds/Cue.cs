namespace FudgeLine.ContentBuild.Sounds;

/// <summary>A note placed in a clip: <paramref name="Start"/> in seconds, <paramref name="Pan"/> from -1 (left) to 1.</summary>
internal sealed record Cue(Note Note, double Start, double Gain, double Pan);
