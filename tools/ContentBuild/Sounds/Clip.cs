namespace FudgeLine.ContentBuild.Sounds;

/// <summary>The score of one wave file.</summary>
/// <param name="Loudness">The level of its loudest moment, in decibels below full scale.</param>
/// <param name="LoopSeconds">The exact length of a clip that repeats; 0 for one that rings out.</param>
internal sealed record Clip(string Name, int Channels, double Loudness, double Reverb, double LoopSeconds, Cue[] Cues);
