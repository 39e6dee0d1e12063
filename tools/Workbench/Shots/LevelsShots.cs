/*
 * Enters every level number up to the highest that has a record, all in one game, and photographs
 * it after a second.
 */
namespace FudgeLine.Workbench;

/// <summary>Every level as it opens, and each board that its milk leads on to.</summary>
public sealed class LevelsShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame().InLobby();
        foreach (var level in Enumerable.Range(1, ServerDataTable.MAX_LEVEL).Where(MapData.dicServerGameData.ContainsKey))
        {
            game.Enter(level).Run(1);
            studio.Shot($"{level:000}");
            // Only Fudgeline levels lead on to further boards. Counting starts at 2 because the
            // first is already taken: a level 7 with three boards gives 007, 007-2 and 007-3.
            for (var board = 2; MapData.main.target == GoalTarget.Fudgeline && board <= MapData.main.SubMapCount; board++)
            {
                game.Finish(BoardManager.main.GoNextMapOrClear());
                game.Run(2);
                studio.Shot($"{level:000}-{board}");
            }
        }
    }
}
