using System.CommandLine;

namespace FudgeLine.Workbench;

/// <summary>An option such as "1-10,15".</summary>
/// <remarks>
/// The default range stays out of the option's own default value, which help would print number by number; <see cref="In"/>
/// supplies it instead.
/// </remarks>
public sealed class NumberList : Option<int[]>
{
    private readonly int first;
    private readonly int last;

    public NumberList(string name, string description, int first = 1, int last = 1) : base(name)
    {
        (this.first, this.last) = (first, last);
        var fallback = first == last ? $"{first}" : $"{first}-{last}";
        (Description, Arity) = ($"{description} [default: {fallback}]", ArgumentArity.ExactlyOne);
        CustomParser = argument =>
        {
            var ranges = Array.ConvertAll(argument.Tokens[0].Value.Split(','), Expand);
            if (ranges.Contains(null))
                argument.AddError($"{name} takes numbers and rising ranges, such as 1-10,15.");
            return [.. ranges.SelectMany(range => range ?? [])];
        };
    }

    /// <summary>The numbers given on the line, or the default range.</summary>
    public int[] In(ParseResult line) =>
        line.GetResult(this) is null ? [.. Enumerable.Range(first, last - first + 1)] : line.GetValue(this)!;

    private static IEnumerable<int>? Expand(string range) =>
        range.Split('-') is { Length: <= 2 } ends
        && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : null;
}
