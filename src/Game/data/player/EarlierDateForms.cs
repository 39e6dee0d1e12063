using System.Globalization;

namespace FudgeLine.Game;

/// <summary>
/// Reads a date as earlier versions stored it: the local time in the general date-and-time form of the system's language at
/// the launch that wrote it, such as <c>12/30/2026 11:50:00 PM</c>, <c>30.12.2026 23:50:00</c> or, under Arabic, a Hijri date.
/// </summary>
/// <remarks>
/// The text does not say which language wrote it, and that need not be today's: a player may have changed it since. The forms
/// also overlap, as <c>04/03/2026</c> is the 4th of March in one language and the 3rd of April in another. So every reading is
/// gathered: today's language as the earlier versions read it, and the exact general forms of every language, each in
/// its own calendar. A stored date was written at some launch before this one, so a reading later than now is a misreading,
/// unless it is only a little later, as after a move to a time zone further west; of the readings left, the one closest to
/// now wins. The date that matters most, that of the day's spin, is then read as today whatever language wrote it on this
/// day, as every misreading of it lies on another day. Where every reading lies later, the closest is taken all the same,
/// as a clock set back leaves such a date.
/// </remarks>
internal static class EarlierDateForms
{
    /// <summary>Time zones of the world lie up to 26 hours apart.</summary>
    private static readonly TimeSpan FutureTolerance = TimeSpan.FromHours(26);

    /// <summary>
    /// Marks that set the direction of text, which Arabic and Hebrew put around the parts of a date, and spaces that some
    /// versions of the system's language data write where others write a plain one, as before "PM". Both are left out of the
    /// text and of the forms, so that the forms of one system read what another wrote.
    /// </summary>
    private static readonly (char Mark, string For)[] Marks =
    [
        ('\u200E', ""), ('\u200F', ""), ('\u061C', ""), ('\u200B', ""), ('\u00A0', " "), ('\u202F', " "), ('\u2009', " "),
    ];

    /// <summary>
    /// Every specific language that the system knows, each in its own calendar, and no language at all, the form of a system
    /// set to the plain C locale. Any of them may have written a player's dates, and no short list of them holds every form:
    /// "г." after a Bulgarian year, "a. m." in the Spanish of the Americas, the hours and minutes in words of Canadian French.
    /// Made for each reading, which happens about once for each date in a player's folder, as it is then written in the one
    /// form: kept, they would be state that outlives a reset of the game.
    /// </summary>
    private static IEnumerable<(DateTimeFormatInfo Format, string[] Patterns)> Forms =>
        CultureInfo.GetCultures(CultureTypes.SpecificCultures).Prepend(CultureInfo.InvariantCulture)
            .Prepend(CultureInfo.CurrentCulture).Select(FormOf);

    /// <summary>Null where no form reads the text.</summary>
    public static DateTime? Read(string text, DateTime now)
    {
        if (text.Length == 0)
            return null;
        var readings = Readings(text).ToList();
        var plausible = readings.Where(reading => reading <= now + FutureTolerance).ToList();
        var kept = plausible.Count > 0 ? plausible : readings;
        return kept.Count > 0 ? DateTime.SpecifyKind(kept.MinBy(reading => (reading - now).Duration()), DateTimeKind.Local) : null;
    }

    private static IEnumerable<DateTime> Readings(string text)
    {
        var plain = Plain(text);
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, out var asBefore))
            yield return asBefore;
        foreach (var form in Forms)
        {
            if (DateTime.TryParseExact(plain, form.Patterns, form.Format, DateTimeStyles.AllowWhiteSpaces, out var reading))
                yield return reading;
        }
    }

    /// <summary>
    /// Every general form of the language, in plain spaces and without marks. Each is taken without its era too, which the
    /// system's language data leaves out of Hijri dates on some systems.
    /// </summary>
    private static (DateTimeFormatInfo Format, string[] Patterns) FormOf(CultureInfo culture)
    {
        var format = (DateTimeFormatInfo)culture.DateTimeFormat.Clone();
        (format.DateSeparator, format.TimeSeparator) = (Plain(format.DateSeparator), Plain(format.TimeSeparator));
        (format.AMDesignator, format.PMDesignator) = (Plain(format.AMDesignator), Plain(format.PMDesignator));
        var patterns = format.GetAllDateTimePatterns('G').Select(Plain)
            .SelectMany(pattern => (string[])[pattern, pattern.Replace(" g", "", StringComparison.Ordinal)]);
        return (format, [.. patterns.Distinct()]);
    }

    private static string Plain(string text) =>
        Marks.Aggregate(text, (plain, mark) => plain.Replace(mark.Mark.ToString(), mark.For, StringComparison.Ordinal));
}
