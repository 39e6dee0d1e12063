/*
 * Lists table versions, both as the server offers them and as the local version file keeps them.
 */
namespace FudgeLine.Game;

public sealed class ResPacketCheckTableVersion : ResPacketBase
{
    public PacketDataTableVersion?[]? m_DATA_VERSION;

    /// <summary>
    /// A missing array gives an empty sequence and null entries are dropped, so callers need no
    /// null checks.
    /// </summary>
    public IEnumerable<PacketDataTableVersion> Entries() => m_DATA_VERSION?.OfType<PacketDataTableVersion>() ?? [];

    /// <summary>
    /// Matches the name exactly; the first of several equal names wins, and null means that the
    /// table is not listed.
    /// </summary>
    public PacketDataTableVersion? Find(string tableName) => Entries().FirstOrDefault(entry => entry.table_name == tableName);
}
