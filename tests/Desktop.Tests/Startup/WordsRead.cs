namespace FudgeLine.Tests;

/// <summary>
/// Whether a reader of printed text made out a text's words. It may give the lines of a box in any order, take the icon or a
/// button for a word, split a word in two, and misread a letter here and there, most of all in a folder's random name; so the
/// words are compared as a bag, each a little loosely, and every one must be found.
/// </summary>
internal static class WordsRead
{
    /// <summary>
    /// A word is found where one letter in four is misread, and a short one with a letter misread, as "ta" for "to". A single
    /// letter must be read as it is.
    /// </summary>
    private const int LettersPerMisreading = 4;

    public static bool Hold(string text, string read) => Missing(text, read).Count == 0;

    /// <summary>The words of the text that the reading lacks, each word read serving once.</summary>
    public static IReadOnlyList<string> Missing(string text, string read)
    {
        // A word split apart is read as the words beside it in its line, run together.
        var wordsRead = new List<string>();
        var readings = new List<(string Word, int First, int Count)>();
        foreach (var line in read.Split('\n'))
        {
            var first = wordsRead.Count;
            wordsRead.AddRange(Words(line));
            for (var at = first; at < wordsRead.Count; at++)
            {
                var together = "";
                for (var end = at; end < wordsRead.Count; end++)
                    readings.Add((together += wordsRead[end], at, end - at + 1));
            }
        }

        var used = new bool[wordsRead.Count];
        var missing = new List<string>();
        foreach (var word in Words(text).OrderByDescending(word => word.Length))
        {
            var found = readings
                .Where(reading => !used.AsSpan(reading.First, reading.Count).Contains(true))
                .Select(reading => (reading.First, reading.Count, Off: Distance(reading.Word, word)))
                .Where(candidate => candidate.Off <= MisreadingsAllowed(word))
                .OrderBy(candidate => candidate.Off)
                .FirstOrDefault();
            if (found.Count == 0)
                missing.Add(word);
            else
                used.AsSpan(found.First, found.Count).Fill(true);
        }

        return missing;
    }

    private static int MisreadingsAllowed(string word) => word.Length < 2 ? 0 : Math.Max(1, word.Length / LettersPerMisreading);

    /// <summary>
    /// The words in small letters and digits only: the reader makes the least sense of quotes, stops and slashes, and of the
    /// case of a letter whose small and capital forms look alike.
    /// </summary>
    private static List<string> Words(string text) =>
    [
        .. text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(word => string.Concat(word.Where(char.IsLetterOrDigit)).ToLowerInvariant())
            .Where(word => word.Length > 0),
    ];

    /// <summary>How many letters one word needs changed, added or taken away to become the other.</summary>
    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        for (var i = 1; i <= from.Length; i++)
        {
            var diagonal = row[0];
            row[0] = i;
            for (var j = 1; j <= to.Length; j++)
            {
                var above = row[j];
                row[j] = Math.Min(Math.Min(above, row[j - 1]) + 1, diagonal + (from[i - 1] == to[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[to.Length];
    }
}
