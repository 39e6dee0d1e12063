using System.CommandLine;

namespace FudgeLine.Workbench;

/// <summary>An option such as "1-10,15".</summary>
public sealed class NumberList : Option<int[]>
{
    public NumberList(string name, string description, int fallback = 1) : base(name)
    {
        (Description, Arity, DefaultValueFactory) = (description, ArgumentArity.ExactlyOne, _ => [fallback]);
        CustomParser = argument =>
        {
            var ranges = Array.ConvertAll(argument.Tokens[0].Value.Split(','), Expand);
            if (ranges.Contains(null))
                argument.AddError($"{name} takes numbers and rising ranges, such as 1-10,15.");
            return [.. ranges.SelectMany(range => range ?? [])];
        };
    }

    private static IEnumerable<int>? Expand(string range) =>
        range.Split('-') is { Length: <= 2 } ends
        && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : null;
}
