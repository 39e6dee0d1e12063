using System.Globalization;

namespace FudgeLine.Game;

/// <summary>
/// A local time as the stores keep it: the moment in the round-trip form of ISO 8601, with the clock's offset from universal
/// time, such as <c>2026-12-30T23:50:00.0000000+01:00</c>. No system language or calendar changes that form, so a date reads
/// back the same whatever language the system has at the next start; the offset keeps it the same moment after a move to
/// another time zone.
/// </summary>
public static class StoredDate
{
    private const string Form = "o";

    public static string Now => Time.LocalNow.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is missing or cannot be read. One in an earlier version's form is read as it was written.</summary>
    public static DateTime? Parse(string text) => InThisForm(text) ?? EarlierDateForms.Read(text, Time.Now);

    /// <summary>
    /// The date stored under the key, null where there is none that can be read. One that an earlier version wrote is put in
    /// this version's form, which the store's next save writes, so that no later start, in whatever language, has to read it
    /// in the earlier form again.
    /// </summary>
    public static DateTime? Read(KeyValueStore store, string key)
    {
        var text = store.GetString(key);
        if (InThisForm(text) is { } date)
            return date;
        if (EarlierDateForms.Read(text, Time.Now) is not { } earlier)
            return null;
        store.SetString(key, Text(earlier));
        return earlier;
    }

    private static DateTime? InThisForm(string text) =>
        DateTimeOffset.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? DateTime.SpecifyKind(Time.ToLocal(moment.UtcDateTime), DateTimeKind.Local)
            : null;

    private static string Text(DateTime local)
    {
        var wallClock = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(wallClock, Time.Zone.GetUtcOffset(wallClock)).ToString(Form, CultureInfo.InvariantCulture);
    }
}
