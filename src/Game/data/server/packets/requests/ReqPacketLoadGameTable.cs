namespace FudgeLine.Game;

/// <summary>With patch 1 it asks for the table versions; with patch 0 for the tables of a quoted list.</summary>
public sealed class ReqPacketLoadGameTable(string dataInfo, int patch) : ReqPacketBase
{
    public string data_info = dataInfo;
    public int patch = patch;
}
