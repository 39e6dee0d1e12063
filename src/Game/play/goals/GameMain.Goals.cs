namespace FudgeLine.Game;

// A goal item is counted twice: when it sets off, so that a winning tap stops further taps, and when it lands.
public sealed partial class GameMain
{
    /// <summary>The entries of the level's goal list that ask for something countable.</summary>
    public static IEnumerable<MapDataCollectBlock> Goals =>
        MapData.main.collectBlocks.Where(goal => goal.count > 0 && goal.GetCollectBlockType() != CollectBlockType.Null);

    /// <summary>Whether every goal is met; with <paramref name="isPreValueCheck"/>, counting the items still in flight.</summary>
    public bool IsGameSuccess(bool isPreValueCheck)
    {
        var counts = isPreValueCheck ? countOfEachTargetCountPreValue : countOfEachTargetCount;
        return reachedTheTarget = isCollectMode && !counts.AsSpan().ContainsAnyInRange(1, int.MaxValue);
    }

    /// <summary>Whether a goal still asks for more of the kind than are in flight.</summary>
    public bool IsWanted(CollectBlockType kind) => kind != CollectBlockType.Null && countOfEachTargetCountPreValue[(int)kind] > 0;

    /// <summary>Counts one item as in flight.</summary>
    public void PrevThrowCollectItem(CollectBlockType kind)
    {
        if (IsWanted(kind))
            countOfEachTargetCountPreValue[(int)kind]--;
        if (kind == CollectBlockType.ChocolateJail)
            canMakeChocolateJail = false;
    }

    /// <summary>Counts one item as landed. <paramref name="countPrevValue"/> is for items that never flew.</summary>
    public void DecreaseCollect(CollectBlockType kind, bool countPrevValue = false)
    {
        if (countPrevValue)
            PrevThrowCollectItem(kind);
        if (kind == CollectBlockType.RescueFriend)
            BoardManager.main.remainRescueFriendInBoard--;

        if (countOfEachTargetCount[(int)kind] > 0)
        {
            countOfEachTargetCount[(int)kind]--;
            Earn(ScoreType.CollectItem);
            Hud.UpdateCollect(kind, countOfEachTargetCount[(int)kind]);
        }
        else if (kind == CollectBlockType.FudgelineConnect)
        {
            Hud.UpdateCollect(kind, -1);
        }
    }

    /// <summary>A plain candy of colour <paramref name="id"/> was crushed.</summary>
    public void DecreaseCollectCandy(Vector2 startPos, int id) =>
        ThrowIfWanted((CollectBlockType)id, SpawnStringEffectType.CandyCollectTailBlockRed + id, startPos);

    /// <summary>A group of colour <paramref name="id"/> made a special.</summary>
    public void DecreaseCollectMakeSpecialBlock(CollectBlockType kind, Vector2 startPos, int id)
    {
        var look = kind switch
        {
            CollectBlockType.MakeRainbowChip => SpawnStringEffectType.CollectMakeRainbowBlock,
            CollectBlockType.MakeCandyChip => SpawnStringEffectType.CollectMakeCandyBlock,
            _ => SpawnStringEffectType.CandyCollectTailRed + id,
        };
        ThrowIfWanted(kind, look, startPos);
    }

    /// <summary>The goal items collected so far.</summary>
    public int GetDailyBonusLevelRewardTreasureCount() => MapData.main.collectBlocks.Sum(goal => goal.count) - countOfEachTargetCount.Sum();

    private void ThrowIfWanted(CollectBlockType kind, SpawnStringEffectType look, Vector2 startPos)
    {
        if (!IsWanted(kind))
            return;

        PrevThrowCollectItem(kind);
        var item = SpawnStringEffect.GetSpawnEffectObject(look);
        item.Position = startPos;
        ThrowCollectItem(item, kind, startDelay: 0, Pools.PoolGameEffect);
    }

    private void ClearGoals()
    {
        Array.Clear(countOfEachTargetCount);
        Array.Clear(countOfEachTargetCountPreValue);
    }

    private void SetUpGoals()
    {
        isCollectMode = false;
        targetBringDownCount = targetBringDownRemainCount;
        ClearGoals();
        foreach (var goal in Goals)
        {
            var kind = goal.GetCollectBlockType();
            countOfEachTargetCount[(int)kind] = countOfEachTargetCountPreValue[(int)kind] = goal.count;
            isCollectMode = true;
            if (kind is CollectBlockType.OreoCracker or CollectBlockType.BringDown)
                targetBringDownRemainCount = targetBringDownCount = goal.count;
        }

        Tally.SetTotalCollectCount(countOfEachTargetCount);
    }
}
