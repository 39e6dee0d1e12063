/*
 * Carries a language code behind the shared request members; "EN" goes out unless the sender sets
 * another.
 */
namespace FudgeLine.Game;

public sealed class ReqPacketLanguage : ReqPacketBase
{
    public string lang = "EN";
}
