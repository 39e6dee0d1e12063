using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace FudgeLine.Desktop;

/// <summary>
/// Reads the values of the command line's options, and says what is wrong with a value in the player's words, where the
/// command-line library would name a type. The library shows the usage, and then these sentences.
/// </summary>
/// <remarks>
/// An option read here lets the library take no value, so that a value left out comes here too and is told in the same
/// words; the option still asks for one.
/// </remarks>
internal static class OptionValues
{
    private const string SeedExample = "42", FolderExample = "saves";

    public static int? WholeNumber(ArgumentResult value)
    {
        // Read the same in every language, so that a seed copied from a log or another machine means the same game.
        var text = Text(value);
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return number;

        var name = NameOf(value);
        value.AddError(text switch
        {
            null => $"{name} takes a whole number, such as {SeedExample}.",
            _ when BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{name} takes a whole number from {int.MinValue} to {int.MaxValue}, and '{text}' is out of that range."),
            _ => $"{name} takes a whole number, such as {SeedExample}, and '{text}' is not one.",
        });
        return null;
    }

    /// <summary>An empty name would reach the system as no folder at all.</summary>
    public static string? Folder(ArgumentResult value)
    {
        if (Text(value) is { Length: > 0 } folder)
            return folder;
        value.AddError($"{NameOf(value)} takes the name of a folder, such as {FolderExample}.");
        return null;
    }

    private static string? Text(ArgumentResult value) => value.Tokens is [var token] ? token.Value : null;

    private static string NameOf(ArgumentResult value) => ((OptionResult)value.Parent!).Option.Name;
}
