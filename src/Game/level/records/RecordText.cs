using System.Globalization;

namespace FudgeLine.Game;

/// <summary>The lenient reading that all record fields share: a damaged record costs its bad items, never the level.</summary>
internal static class RecordText
{
    /// <summary>The items of a field. The empty text and "NULL" have none.</summary>
    public static string[] Items(string? field, char separator = ',') =>
        field is null or "" or "NULL" ? [] : field.Split(separator);

    /// <summary>The number, or 0 when the text is none.</summary>
    public static int Int(string text) => Utils.ParseIntOrZero(text);

    /// <summary>The digit's value, or 0 when the character is none.</summary>
    public static int Digit(char character) => char.IsAsciiDigit(character) ? character - '0' : 0;

    public static BoardPosition Cell(char x, char y) => new(Digit(x), Digit(y));

    public static int Weight(string text) => Math.Max(0, Int(text));

    /// <summary>Fills <paramref name="weights"/> from the front; those without an item keep their values.</summary>
    public static void ReadWeights(string[] items, int[] weights)
    {
        foreach (var (index, item) in Limit(items, weights.Length).Index())
            weights[index] = Weight(item);
    }

    /// <summary>The items there is room for.</summary>
    public static IEnumerable<string> Limit(string[] items, int room)
    {
        if (items.Skip(room).Any(item => item != ""))
            Skip(string.Join(',', items.Skip(room)));
        return items.Take(room);
    }

    public static void Skip(string item) => Log.Warning($"Skipped \"{item}\" in a level record");

    public static string Join(char separator, params IEnumerable<int> numbers) =>
        string.Join(separator, numbers.Select(Text));

    /// <summary>The numbers run together, as coordinates and sizes are written.</summary>
    public static string Digits(params IEnumerable<int> numbers) => string.Concat(numbers.Select(Text));

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
