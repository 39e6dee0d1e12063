using System.Globalization;

namespace FudgeLine.Game;

/// <summary>A local time as the stores keep it: in the general date-and-time form of the device's culture.</summary>
public static class StoredDate
{
    public static string Now => Time.Now.ToString(CultureInfo.CurrentCulture);

    /// <summary>Null for a text that is missing or cannot be read, as after a change of culture.</summary>
    public static DateTime? Parse(string text) => DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null;
}
