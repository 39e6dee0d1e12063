namespace FudgeLine.ContentBuild.Sounds;

/// <summary>An instrument sounding for some seconds, gliding between two pitches (semitones above A4).</summary>
/// <param name="Swell">The share of its length over which it grows to full strength.</param>
internal sealed record Note(Instrument Instrument, int FromPitch, int ToPitch, double Seconds, double Swell);
