using System.Globalization;

namespace FudgeLine.Game;

// The texts of the device's language, by key.
public sealed partial class ServerDataTable
{
    /// <summary>Indexed by <see cref="LangConvertFormatType"/>.</summary>
    private static readonly string[] listLangConvertFormatType =
    [
        "[LEVEL]", "[POINT]", "[STAR]", "[COUNT]", "[EPISODE]", "[STAGE]", "[NAME]",
        "[USER_NAME]", "[ITEM_NAME]", "[CURRENCY]", "[TIME]", "[SALE]", "[COIN]", "[TOKEN]",
    ];

    public readonly Dictionary<string, PacketDataLanguageData> m_dicTableLang = [];

    public static string GetLangCode() => GetLangCode(GlobalSetting.GetSystemLanguage());

    /// <summary>The code in the name of a language file, for a language of the platform such as "fr" or "zh-TW".</summary>
    public static string GetLangCode(string language) => language.Split('-')[0] switch
    {
        "fr" => "FR",
        "de" => "GE",
        "it" => "IT",
        "ja" => "JP",
        "ko" => "KR",
        "pt" => "PO",
        "es" => "SP",
        "zh" when IsSimplifiedChinese(language) => "CH",
        _ => "EN",
    };

    /// <summary>Nothing to do: one lettering serves every language.</summary>
    public static void SetFont(Label text)
    {
    }

    /// <summary>Loads the texts of the device's language, or else the English ones.</summary>
    public void LoadLangTableFromLocalFile()
    {
        if ((Read(GlobalSetting.GetSystemLanguage()) ?? Read("en")) is { } rows)
            LoadLangTable(rows);

        static PacketDataLanguageData[]? Read(string language) =>
            LocalDataManager.ReadTable<PacketDataLanguageData[]>(LocalDataManager.GetLangFileName(language));
    }

    public void LoadLangTable(PacketDataLanguageData[] rows)
    {
        Refill(m_dicTableLang, rows, row => (row.lang_key, row));
        m_dicTableLang.Remove("");
    }

    /// <summary>The text of a key; empty when there is none.</summary>
    public string GetLangValue(string key) => m_dicTableLang.GetValueOrDefault(key)?.lang_value.Trim().Replace("\\n", "\n") ?? "";

    /// <summary>The text of a key with its placeholders filled. "[CURRENCY]" has no argument and stays.</summary>
    public string GetLangValueParam(
        string key, int level = 0, int point = 0, int star = 0, int count = 0, int episode = 0, int stage = 0,
        string name = "", string user_name = "", string item_name = "", string time = "", int sale = 0, int coin = 0, int token = 0)
    {
        object?[] arguments = [level, point, star, count, episode, stage, name, user_name, item_name, null, time, sale, coin, token];
        var text = GetLangValue(key);
        foreach (var (placeholder, argument) in listLangConvertFormatType.Zip(arguments))
        {
            if (argument != null)
                text = text.Replace(placeholder, Convert.ToString(argument, CultureInfo.InvariantCulture));
        }

        return text;
    }

    public void SetLangValue(Label text, string key) => text.Text = GetLangValue(key);

    public void SetLangValueParam(
        Label text, string key, int level = 0, int point = 0, int star = 0, int count = 0, int episode = 0, int stage = 0,
        string name = "", string user_name = "", string item_name = "", string time = "", int sale = 0, int coin = 0, int token = 0) =>
        text.Text = GetLangValueParam(key, level, point, star, count, episode, stage, name, user_name, item_name, time, sale, coin, token);

    // Only the simplified script has a file of its own; traditional and unspecified Chinese read the English one.
    private static bool IsSimplifiedChinese(string culture)
    {
        var tags = culture.Split('-')[1..];
        return tags.Contains("Hans", StringComparer.OrdinalIgnoreCase)
            || (!tags.Contains("Hant", StringComparer.OrdinalIgnoreCase) && tags.Intersect(["CN", "SG"], StringComparer.OrdinalIgnoreCase).Any());
    }
}
