using System.Diagnostics.CodeAnalysis;
using System.Xml.Linq;

namespace FudgeLine.Game;

/// <summary>The texts of one language, read from an XML resource that holds all languages.</summary>
public sealed class StringDataTable
{
    private readonly Dictionary<string, StringData> m_Table = [];

    public bool Load(string strFileName, LanguageCode lang) => LoadXML(Utils.GetResourcesStringFile(strFileName), lang);

    /// <summary>False for an empty text. The first entry of a key wins.</summary>
    public bool LoadXML(string? text, LanguageCode lang)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        AddEntries(text, lang);
        return true;
    }

    public bool LookupData(string strIndex, [NotNullWhen(true)] out StringData? rData) => m_Table.TryGetValue(strIndex, out rData);

    private void AddEntries(string text, LanguageCode lang)
    {
        foreach (var entry in XDocument.Parse(text).Elements("table").Elements("StrIndex"))
        {
            var data = new StringData(entry.Element("Index")?.Value ?? "", entry.Element(lang.ToString())?.Value ?? "");
            m_Table.TryAdd(data.m_strIndex, data);
        }
    }
}
