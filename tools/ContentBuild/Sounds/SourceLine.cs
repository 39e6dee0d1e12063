/*
 * Splits a sound file into lines of a keyword, plain words and numeric options, and hangs each
 * indented line on the unindented one above it. ReadBlocks is the way in, as the constructor is
 * private. Option takes an option out of its line as it reads it, so a caller has to read the
 * options it knows before it calls RejectUnreadOptions, which faults on what is left. Faults carry
 * the path and line number.
 */
using System.Globalization;

namespace FudgeLine.ContentBuild.Sounds;

/// <summary>One line of a sound file: a keyword, then plain words and <c>name=number</c> options in any order.</summary>
internal sealed class SourceLine
{
    private readonly string path;
    private readonly int number;
    private readonly Dictionary<string, double> unreadOptions = [];

    /// <summary>
    /// The text must hold at least one token, which ReadBlocks ensures by skipping blank lines. An
    /// option is cut at its first '=' only, so a=1=2 yields the value 1=2, which Number rejects.
    /// </summary>
    private SourceLine(string path, int number, string text)
    {
        this.path = path;
        this.number = number;
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (var option in tokens.Skip(1).Select(token => token.Split('=', 2)).Where(halves => halves.Length == 2))
        {
            if (!unreadOptions.TryAdd(option[0], Number(option[1])))
                throw Fault($"option '{option[0]}' is given twice");
        }
    }

    public string Keyword { get; }

    public IReadOnlyList<string> Words { get; }

    /// <summary>The indented lines below this one.</summary>
    public List<SourceLine> Body { get; } = [];

    public string OnlyWord => Words is [var word] ? word : throw Fault($"'{Keyword}' takes exactly one word");

    /// <summary>Reads the unindented lines of a file, each with its <see cref="Body"/>.</summary>
    public static List<SourceLine> ReadBlocks(string path)
    {
        List<SourceLine> blocks = [];
        foreach (var (index, raw) in File.ReadLines(path).Index())
        {
            // The comment goes before the blank test, so a line with nothing else is skipped but
            // still counts towards the line numbers.
            var text = raw.Split("//")[0];
            if (string.IsNullOrWhiteSpace(text))
                continue;

            var line = new SourceLine(path, index + 1, text);
            if (!text.StartsWith(' '))
                blocks.Add(line);
            else if (blocks is [.., var heading])
                heading.Body.Add(line);
            else
                throw line.Fault("an indented line needs a heading above it");
        }

        return blocks;
    }

    /// <summary>
    /// The usual value is returned without a range check. A second call for the same name gets it
    /// too, as the first call removed the option.
    /// </summary>
    public double Option(string name, double usual, double min = 0, double max = double.MaxValue)
    {
        if (!unreadOptions.Remove(name, out var value))
            return usual;
        return value >= min && value <= max ? value : throw Fault($"option '{name}' is out of range");
    }

    /// <summary>
    /// TryParse also accepts NaN and infinity, so IsFinite has to turn them away.
    /// </summary>
    public double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Fault($"'{text}' is not a number");

    public double PositiveNumber(string text) =>
        Number(text) is > 0 and var value ? value : throw Fault($"'{text}' is not above 0");

    /// <summary>Catches misspelt options, which would otherwise change nothing and go unnoticed.</summary>
    public void RejectUnreadOptions()
    {
        if (unreadOptions.Keys.FirstOrDefault() is { } name)
            throw Fault($"unknown option '{name}'");
        Body.ForEach(line => line.RejectUnreadOptions());
    }

    public ContentException Fault(string message) => new(path, $"line {number}: {message}");
}
