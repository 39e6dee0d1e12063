/*
 * Turns a tap on a candy group into crushed cells and, for a large group, one special.
 * MatchSolution collects the group, crushes it cell by cell and calls LeaveSpecial for the tapped
 * cell when RewardFor names a reward. PreviewGroups asks the same RewardFor, so the picture shown
 * and the special made follow one set of sizes.
 */
namespace FudgeLine.Game;

// Removes a tapped group and leaves the special that its size has earned.
public sealed partial class GameMain
{
    /// <summary>
    /// Arms are tried from the top, so a group of 8 gives Bomb, and one of 4 gives None.
    /// </summary>
    public static GroupReward RewardFor(int groupSize) => groupSize switch
    {
        >= 9 => GroupReward.RainbowBomb,
        >= 7 => GroupReward.Bomb,
        >= 5 => GroupReward.LineBomb,
        _ => GroupReward.None,
    };

    public int GetMovementID() => ++lastMovementId;

    /// <summary>False, with the board unchanged, when the candy has no group.</summary>
    public bool MatchSolution(Chip? chip)
    {
        if (!chip.IsAlive() || chip.Cell is not { } tapped)
            return false;
        eventCount++;
        if (!tapped.canBeCrush || !chip.IsMatchable())
            return false;
        List<Chip> group = [];
        tapped.slotForChip.SetSolution(ref group, chip);
        if (group.Count == 1)
            return false;

        // Cells and jelly are read before the first crush, since crushing and hiding can change
        // both.
        var cells = group.ConvertAll(member => member.Cell!);
        var (color, reward) = (chip.id, RewardFor(group.Count));
        var spreadsJelly = MapData.main.target == GoalTarget.Jelly && cells.Exists(cell => cell.IsPaintedJelly);
        if (reward == GroupReward.None)
        {
            cells.ForEach(cell => Crush(cell));
            return true;
        }

        // The tapped cell alone carries the score type and the size: a group of 7 passes 6 others.
        // Its candy is hidden before the special takes the cell.
        Crush(tapped, ScoreTypeOf(reward), others: group.Count - 1);
        chip.HideChip(enableCollect: true);
        LeaveSpecial(reward, tapped, color);
        // Skip(1) relies on SetSolution having put the tapped candy first in the group.
        foreach (var (member, cell) in group.Zip(cells).Skip(1))
        {
            member.CombineBomb(tapped.x, tapped.y);
            Crush(cell, includeCrushChip: false);
        }
        return true;

        void Crush(Slot cell, ScoreType scoreType = ScoreType.None, bool includeCrushChip = true, int others = 0) =>
            BoardManager.main.SlotCrush(cell.x, cell.y, radius: true, scoreType, includeCrushChip, others, color, Side.Null, spreadsJelly);
    }

    private static ScoreType ScoreTypeOf(GroupReward reward) => reward switch
    {
        GroupReward.RainbowBomb => ScoreType.MakeItem5x1,
        GroupReward.Bomb => ScoreType.MakeItem3x3,
        _ => ScoreType.MakeItem4x1,
    };

    private void LeaveSpecial(GroupReward reward, Slot cell, int color)
    {
        // Only a LineBomb reward reaches the random draw, where 1 picks GetNewColorVBomb and
        // anything else GetNewColorHBomb.
        var board = BoardManager.main;
        (CollectBlockType Goal, Func<int, int, Vector2, int, bool, Chip?> Make) special = reward switch
        {
            GroupReward.RainbowBomb => (CollectBlockType.MakeRainbowChip, board.GetNewRainbowBomb),
            GroupReward.Bomb => (CollectBlockType.MakeSimpleBomb, board.GetNewBomb),
            _ when Rng.Rules.Range(0, 2) == 1 => (CollectBlockType.MakeVBomb, board.GetNewColorVBomb),
            _ => (CollectBlockType.MakeHBomb, board.GetNewColorHBomb),
        };
        special.Make(cell.x, cell.y, cell.Position, color, true);
        DecreaseCollectMakeSpecialBlock(special.Goal, cell.Position, color);
        SoundSFX.PlayCap(SFXIndex.Fusion);
    }
}
