/*
 * Define fills the tables of instruments and phrases, and Read then turns one line of a clip into
 * cues, so whatever a line names must be defined before it is read. Both send their words through
 * Expand, which replaces phrases and repeats with plain words. Read is lazy: its faults are thrown
 * only as the cues are enumerated.
 */
using System.Text.RegularExpressions;

namespace FudgeLine.ContentBuild.Sounds;

/// <summary>Reads the lines of notes that make up a clip.</summary>
internal sealed partial class Notation
{
    private const int BeatsPerBar = 4;
    /// <summary>
    /// A letter's index is its distance from C in semitones, with dots for the black keys: E is 4
    /// and A is 9.
    /// </summary>
    private const string Octave = "C.D.EF.G.A.B";
    private const int SemitonesToA4 = 4 * 12 + 9;

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, string[]> phrases = [];

    /// <summary>Takes in an <c>instrument</c> or a <c>phrase</c> block.</summary>
    public void Define(SourceLine heading)
    {
        // TryAdd returns false for a name already taken. A phrase is expanded here, once, and its
        // line's first word, which was split off as the keyword, is put back in front.
        var isNew = heading.Keyword switch
        {
            "instrument" => instruments.TryAdd(heading.OnlyWord, Instrument.Parse(heading)),
            "phrase" => phrases.TryAdd(
                heading.OnlyWord, [.. heading.Body.SelectMany(line => Expand(line, [line.Keyword, .. line.Words]))]),
            _ => throw heading.Fault($"expected 'instrument', 'phrase' or 'clip', not '{heading.Keyword}'"),
        };
        if (!isNew)
            throw heading.Fault($"'{heading.OnlyWord}' is defined twice");
    }

    public IEnumerable<Cue> Read(SourceLine line, Rhythm rhythm)
    {
        var instrument = instruments.GetValueOrDefault(line.Keyword) ?? throw line.Fault($"unknown instrument '{line.Keyword}'");
        var beat = line.Option("at", 0);
        var step = line.Option("step", 0.5, min: 0.001);
        var slow = line.Option("slow", 1, min: 0.5, max: 2);
        var gain = line.Option("gain", 1);
        var fade = line.Option("fade", 1);
        var pan = line.Option("pan", 0, min: -1, max: 1);
        var swell = line.Option("swell", 0, max: 1);
        var shift = (int)line.Option("shift", 0, min: -48, max: 48);

        foreach (var word in Expand(line, line.Words))
        {
            if (word == "|")
            {
                // The remainder is taken to the nearest multiple of 4, so a beat that rounding
                // left at 7.9999999 counts as 8, where % would give almost 4.
                if (Math.Abs(Math.IEEERemainder(beat, BeatsPerBar)) > 1e-6)
                    throw line.Fault($"a bar line falls inside a bar, at beat {beat}");
                continue;
            }

            // With a step of 0.5, 'C4+E4:3' is a chord held for 3 steps, or 1.5 beats; without a
            // count a word lasts one step.
            var (chord, steps) = SplitCount(line, word, ':');
            var start = rhythm.SecondsAt(beat);
            beat += steps * step;
            // Rounding gives notes of the same length equal values despite tiny differences
            // between their start times. Notes are compared by value, so Mixdown can then render
            // them once.
            var seconds = Math.Round(rhythm.SecondsAt(beat) - start, digits: 4);
            // A '.' makes no cue but still takes up its time. Without a '>' the glide has one
            // part, which serves as both first and last pitch.
            foreach (var glide in chord == "." ? [] : chord.Split('+').Select(tone => tone.Split('>', 2)))
            {
                var note = new Note(instrument, Pitch(line, glide[0]) + shift, Pitch(line, glide[^1]) + shift, seconds, swell);
                yield return new Cue(note, start, gain, pan);
            }

            // Applies after each word, rests included, but bar lines skip it.
            step *= slow;
            gain *= fade;
        }
    }

    /// <summary>Writes out phrases and repeats. A phrase can only use earlier ones, so none can contain itself.</summary>
    private IEnumerable<string> Expand(SourceLine line, IEnumerable<string> words) => words.SelectMany(word =>
    {
        // '$riff*2' writes the phrase out twice; a fraction in the count is dropped.
        var (item, times) = SplitCount(line, word, '*');
        var once = item.StartsWith('$')
            ? phrases.GetValueOrDefault(item[1..]) ?? throw line.Fault($"unknown phrase '{item}'")
            : [item];
        return Enumerable.Repeat(once, (int)times).SelectMany(repeat => repeat);
    });

    private static (string Item, double Count) SplitCount(SourceLine line, string word, char mark) =>
        word.Split(mark, 2) is [var item, var count] ? (item, line.PositiveNumber(count)) : (word, 1);

    private static int Pitch(SourceLine line, string name)
    {
        if (!PitchName().IsMatch(name))
            throw line.Fault($"'{name}' is not a note");
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // C5 gives 5 * 12 + 0 - 57 = 3, and Bb3 gives 36 + 11 - 1 - 57 = -11. The pattern check
        // above ensures that the last character is a digit.
        return (name[^1] - '0') * Octave.Length + Octave.IndexOf(name[0]) + accidental - SemitonesToA4;
    }

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex PitchName();
}
