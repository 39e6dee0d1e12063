namespace FudgeLine.Workbench;

/// <summary>Every level as it opens.</summary>
public sealed class LevelsShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame().InLobby();
        foreach (var level in Enumerable.Range(1, ServerDataTable.MAX_LEVEL).Where(MapData.dicServerGameData.ContainsKey))
        {
            game.Enter(level).Run(1);
            studio.Shot($"{level:000}");
        }
    }
}
