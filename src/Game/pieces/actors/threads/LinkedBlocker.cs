namespace FudgeLine.Game;

/// <summary>One piece of a line of blockers. Only the pieces that carry a fastener take hits.</summary>
public abstract class LinkedBlocker : Blocker
{
    protected const int HighestLevel = 3;

    public override bool EnableBoosterHammer => CanBeCrushedByNearSlot();

    protected static void RemovePicture<TKey>(Dictionary<TKey, SceneObject> pictures, TKey key) where TKey : notnull
    {
        if (pictures.Remove(key, out var picture))
            picture.Destroy();
    }

    protected SceneObject AddPicture(string template)
    {
        var picture = ContentAssistant.main.GetItem(template);
        picture.SetParent(Owner, keepWorldPlace: false);
        return picture;
    }

    /// <summary>The effect hangs on the cell, because it may outlast this piece.</summary>
    protected SceneObject ShowOnCell(SpawnStringEffectType kind, float seconds)
    {
        var effect = SpawnStringEffect.GetSpawnEffectObject(kind);
        slot.Attach(effect);
        Pools.PoolGameEffect.Return(effect, seconds);
        return effect;
    }

    /// <summary>Several cuts may meet in one piece.</summary>
    protected void LeaveCellOnce()
    {
        if (!destroying)
            LeaveCellAndVanish();
    }
}
