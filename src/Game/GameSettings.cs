using System.Runtime.CompilerServices;

namespace FudgeLine.Game;

/// <summary>
/// The keys and outside addresses that "settings.json" may set, each under its name here.
/// Every address ships empty, and with an empty address nothing is sent.
/// </summary>
public static partial class GameSettings
{
    private static string Setting(string fallback = "", [CallerMemberName] string name = "") =>
        SettingsFile.Current.Get(name, fallback);
}
