namespace FudgeLine.Game;

/// <summary>Deletes every board of a level.</summary>
public sealed class ReqPacketClearAllMapData(int gid) : ReqPacketBase
{
    public const int AllBoards = 999999;

    public string ab_test = "a";
    public int del = 1;
    public int gid = gid;
    public int mid = AllBoards;
}
