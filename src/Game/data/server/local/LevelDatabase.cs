namespace FudgeLine.Game;

/// <summary>The level and board tables as one chain of requests sees them. Changes stay in memory until <see cref="Commit"/>.</summary>
internal sealed class LevelDatabase
{
    private readonly List<PacketGameLevelData> levels = [.. LocalDataManager.ReadLevels()?.OfType<PacketGameLevelData>() ?? []];
    private readonly List<PacketGameMapData> boards = [.. LocalDataManager.ReadBoards()?.OfType<PacketGameMapData>() ?? []];
    private bool changed;
    private bool failed;

    public PacketGameLevelData[] Levels(int? gid = null) =>
        [.. levels.Where(level => gid == null || level.gid == gid).OrderBy(level => level.gid)];

    public PacketGameMapData[] Boards(int? gid = null) =>
        [.. boards.Where(board => gid == null || board.gid == gid).OrderBy(board => (board.gid, board.mid))];

    /// <summary>Adds or replaces a level. Both are always allowed: after a failed save the editor mistakes one for the other.</summary>
    public void PutLevel(PacketGameLevelData level, bool isNew)
    {
        if (isNew)
            DeleteBoards(level.gid);
        level.arrival_time = levels.Find(old => old.gid == level.gid)?.arrival_time ?? 0;
        levels.RemoveAll(old => old.gid == level.gid);
        levels.Add(level);
        changed = true;
    }

    /// <summary>Appends a board numbered 0 to its level, or replaces the one of its number. Gives the number that it then has.</summary>
    public int PutBoard(PacketGameMapData board)
    {
        if (board.mid == 0)
            board.mid = (Boards(board.gid).LastOrDefault()?.mid ?? 0) + 1;
        boards.RemoveAll(old => old.gid == board.gid && old.mid == board.mid);
        boards.Add(board);
        changed = true;
        return board.mid;
    }

    public void DeleteBoards(int gid) => changed |= boards.RemoveAll(board => board.gid == gid) > 0;

    /// <summary>Writes what has changed. Once that has failed, nothing more is written and it stays false.</summary>
    public bool Commit()
    {
        if (changed && !failed)
            failed = !LocalDataManager.SaveLevelsAndBoards(Levels(), Boards());
        changed = false;
        return !failed;
    }
}
