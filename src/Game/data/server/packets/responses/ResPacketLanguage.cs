/*
 * Wraps the language answer; a reply without m_SPEC_LANG counts as failed.
 */
namespace FudgeLine.Game;

public sealed class ResPacketLanguage : ResPacketBase, IPacketBaseError
{
    public PacketDataLanguage? m_SPEC_LANG;

    public bool IsError() => m_SPEC_LANG?.IsError() ?? true;
}
