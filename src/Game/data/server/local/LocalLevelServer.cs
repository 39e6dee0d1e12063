namespace FudgeLine.Game;

/// <summary>
/// Answers the editor's requests from the table files. A save is a chain in which each reply sends the next request; the whole chain
/// is served within one frame, so no input can come between, and its changes reach the disk together.
/// </summary>
internal sealed class LocalLevelServer : Component
{
    private readonly Queue<WebCommandBase> waiting = new();
    private Routine? serving;

    public void Accept(WebCommandBase command)
    {
        waiting.Enqueue(command);
        if (serving is not { IsRunning: true })
            serving = Start(Serve());
    }

    private static ResPacketBase Answer(LevelDatabase database, string path, string body)
    {
        var query = GameJson.Read<LevelQuery>(body)!;
        switch (path)
        {
            // A load is how the editor learns that its save has worked, so after a failed write it comes back empty.
            case NetRequestLoadGameData.subUrl:
                return new ResPacketLoadGameData { game = database.Commit() ? database.Levels(query.gid) : [] };
            case NetRequestLoadMapData.subUrl:
                return new ResPacketLoadMapData { map = database.Commit() ? database.Boards(query.gid) : [] };
            case NetRequestSaveGameData.subUrl:
                database.PutLevel(GameJson.Read<PacketGameLevelData>(body)!, isNew: query.type == ReqPacketSaveGameData.Insert);
                return new ResPacketSaveGameData();
            case NetRequestSaveMapData.subUrl when query is { del: 1, mid: ReqPacketClearAllMapData.AllBoards, gid: { } gid }:
                database.DeleteBoards(gid);
                return new ResPacketSaveMapData();
            case NetRequestSaveMapData.subUrl:
                return new ResPacketSaveMapData { mid = $"{database.PutBoard(GameJson.Read<PacketGameMapData>(body)!)}" };
            default:
                throw new ArgumentException($"The level server has no '{path}'.", nameof(path));
        }
    }

    private IEnumerator<Wait> Serve()
    {
        yield return Wait.Frame;
        var database = new LevelDatabase();
        while (waiting.TryDequeue(out var command))
        {
            command.SetResponseStringData(GameJson.Write(Answer(database, command.SubUrl, command.RequestString!)));
            command.Complete();
        }

        database.Commit();
    }
}
