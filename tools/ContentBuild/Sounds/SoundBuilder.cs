/*
 * Reads all scores into clips, then clears the old waves and renders and writes the clips in
 * parallel. Reading finishes before anything is deleted, so a fault found in a score leaves the
 * previous output in place. Each clip writes a file under its own name, which is why names must be
 * unique.
 */
namespace FudgeLine.ContentBuild.Sounds;

/// <summary>Builds <c>sounds/*.wav</c> from the scores in <c>sounds/*.sound</c>, whose README gives the format.</summary>
public static class SoundBuilder
{
    private const string Folder = "sounds";

    public static void Build(string contentDirectory, string outputDirectory)
    {
        var clips = ReadClips(Path.Combine(contentDirectory, Folder));
        var target = Directory.CreateDirectory(Path.Combine(outputDirectory, Folder));

        // A clip that was renamed must not live on under its old name.
        foreach (var stale in target.GetFiles("*.wav"))
            stale.Delete();

        // The longest scores go first, so that the others are made while they are.
        Parallel.ForEach(
            clips.OrderByDescending(clip => clip.Cues.Length),
            clip => WaveFile.Write(Path.Combine(target.FullName, clip.Name + ".wav"), Mixdown.Render(clip)));
    }

    private static List<Clip> ReadClips(string directory)
    {
        var files = Directory.GetFiles(directory, "*.sound").Order(StringComparer.Ordinal);
        // Files are taken in ordinal order, since a phrase can use only those defined before it,
        // in its own file or an earlier one.
        var blocks = files.SelectMany(SourceLine.ReadBlocks).ToList();
        var notation = new Notation();
        // All definitions go in before the first clip is read, so a clip may use an instrument or
        // a phrase from any file.
        foreach (var definition in blocks.Where(block => block.Keyword != "clip"))
            notation.Define(definition);

        List<Clip> clips = [];
        foreach (var heading in blocks.Where(block => block.Keyword == "clip"))
        {
            // Case is ignored because names become file names, and some file systems would take
            // 'Pop' and 'pop' for the same file.
            if (clips.Exists(clip => clip.Name.Equals(heading.OnlyWord, StringComparison.OrdinalIgnoreCase)))
                throw heading.Fault($"'{heading.OnlyWord}' is defined twice");
            clips.Add(ReadClip(heading, notation));
        }

        // Has to wait until every definition and clip has been read. ReadClip collects its cues
        // into an array, so the lazy Read has run to its end by now.
        blocks.ForEach(block => block.RejectUnreadOptions());
        return clips;
    }

    private static Clip ReadClip(SourceLine heading, Notation notation)
    {
        // The loop option is given in beats and goes through this rhythm: 8 beats at tempo 120
        // last 4 s. Its default of 0 stays 0 seconds, which marks a clip that rings out.
        var rhythm = new Rhythm(heading.Option("tempo", 60, min: 1), heading.Option("swing", 0, max: 0.25));
        var clip = new Clip(
            heading.OnlyWord,
            (int)heading.Option("channels", 1, min: 1, max: 2),
            heading.Option("loudness", -20, min: -60, max: 0),
            heading.Option("reverb", 0.15, max: 1),
            rhythm.SecondsAt(heading.Option("loop", 0)),
            [.. heading.Body.SelectMany(line => notation.Read(line, rhythm))]);
        // Also turns away a clip whose cues are all silent, as Mixdown divides by the peak and the
        // loudest moment.
        return clip.Cues.Any(cue => cue.Gain > 0) ? clip : throw heading.Fault($"'{clip.Name}' has no notes");
    }
}
