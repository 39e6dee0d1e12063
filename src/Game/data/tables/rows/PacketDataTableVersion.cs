/*
 * Pairs a table's name with a version number, as plain data.
 */
namespace FudgeLine.Game;

public sealed class PacketDataTableVersion
{
    public int seq;
    public string table_name = "";
    public int table_version;
}
