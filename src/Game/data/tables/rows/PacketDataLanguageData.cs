/*
 * Holds one language text and its key, both empty by default.
 */
namespace FudgeLine.Game;

public sealed class PacketDataLanguageData
{
    public string lang_key = "";
    public string lang_value = "";
}
