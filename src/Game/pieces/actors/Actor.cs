namespace FudgeLine.Game;

/// <summary>A lasting blocker that acts on the board between turns. While it does, pooled effects stand in for its own picture.</summary>
public abstract class Actor(bool takesNearHits = false) : Blocker(takesHammer: true, takesCandyPack: false, takesNearHits)
{
    /// <summary>The candies that no blocker covers, in the order of their cells.</summary>
    protected static List<Chip> UncoveredCandies() => BoardManager.main.slotGroup.GetAllInChildren<Chip>()
        .FindAll(chip => chip.IsCandy && chip.Cell is { } cell && cell.GetBlock() == null);

    /// <summary>Makes a blocker from a template and sets it over a cell. It is the caller's to initialize.</summary>
    protected static T Cover<T>(Slot cell, string template, string namePrefix) where T : BlockInterface
    {
        var cover = BoardManager.MakeBlock<T>(cell, template, namePrefix);
        cell.SetBlock(cover);
        return cover;
    }

    protected static void HoldBoard() => (Game.isPlaying, Game.isLockDrop) = (false, true);

    protected static void ReleaseBoard()
    {
        (Game.isPlaying, Game.isLockDrop) = (true, false);
        SlotGravity.Reshading();
    }

    protected void HideSelf() => Utils.DisableAllSpriteRenderer(Owner);

    protected void ShowSelf() => Utils.EnableAllSpriteRenderer(Owner);

    /// <summary>Shows an effect as its child, so that it goes along when a rail or a region moves the actor.</summary>
    protected SceneObject Wear(SpawnStringEffectType kind, Vector2 offset = default)
    {
        var effect = SpawnStringEffect.GetSpawnEffectObject(kind);
        effect.SetParent(Owner, keepWorldPlace: false);
        effect.LocalPosition = offset;

        // An actor that hides itself also hides what it wears, and the pool lends that out as it was left.
        Utils.EnableAllSpriteRenderer(effect);
        return effect;
    }

    /// <summary>Wears an effect for some seconds, and gives the wait for its end.</summary>
    protected Wait Act(SpawnStringEffectType kind, float seconds, Vector2 offset = default)
    {
        Pools.PoolGameEffect.Return(Wear(kind, offset), seconds);
        return Wait.Seconds(seconds);
    }
}
