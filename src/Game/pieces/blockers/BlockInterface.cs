namespace FudgeLine.Game;

/// <summary>The base of every blocker: what stands in a cell besides its candy, and takes hits by rules of its own.</summary>
public abstract class BlockInterface : AnimationObject
{
    public IBlockType blockType;

    /// <summary>It is breaking, and no longer shields the candy in its cell.</summary>
    public bool destroying;

    /// <summary>What it shows when it breaks.</summary>
    public Template? PrefabCrushPoolObject;

    public Slot slot = null!;
    public Sprite? baseSpriteRenderer;
    protected int baseSpriteSortingOrder = -100;

    public abstract bool EnableBoosterHammer { get; }
    public abstract bool EnableBoosterCandyCrane { get; }
    public abstract bool EnableBoosterCandyPack { get; }

    /// <summary>Called once the blocker stands in its cell.</summary>
    public abstract void Initialize();

    /// <summary>A hit. The ids tell where it comes from; -1 is none.</summary>
    public abstract void BlockCrush(int fromCrushId = -1, int subId = -1);

    /// <summary>Whether a crush with radius of a straight neighbour reaches it.</summary>
    public abstract bool CanBeCrushedByNearSlot();

    public virtual void SetSortingOrder(int y) => baseSpriteRenderer?.Order = y + baseSpriteSortingOrder;

    /// <summary>Marks it as breaking and takes it out of the level's grid.</summary>
    public void Crush()
    {
        destroying = true;
        if (slot.IsAlive())
            BoardManager.main.boardData.blocks[slot.x, slot.y] = IBlockType.None;
    }

    public SceneObject? GetCrushPoolObject() => PrefabCrushPoolObject is { } crush ? Pools.PoolGamePlaying.Spawn(crush.Name) : null;

    public void DespawnCrushPoolObject(SceneObject? despawnObj, float despawnTime = 0)
    {
        if (despawnObj == null || PrefabCrushPoolObject == null)
            return;
        if (despawnTime > 0)
            Pools.PoolGamePlaying.Return(despawnObj, despawnTime);
        else
            Pools.PoolGamePlaying.Return(despawnObj);
    }

    protected override void OnCreate()
    {
        if (PrefabCrushPoolObject is { } crush)
            Pools.PoolGamePlaying.Stock(crush);
        if (baseSpriteRenderer != null)
            baseSpriteSortingOrder = baseSpriteRenderer.Order;
    }

    protected override void OnDespawn()
    {
        destroying = false;
        Owner.Get<Sprite>()?.Color = Color.White;
    }
}
