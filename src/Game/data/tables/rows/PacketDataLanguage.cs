/*
 * Adds the language rows, null when absent, to a reply's verdict.
 */
namespace FudgeLine.Game;

public sealed class PacketDataLanguage : PacketDataBase
{
    public PacketDataLanguageData[]? mobile_lang;
}
