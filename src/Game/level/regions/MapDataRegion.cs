namespace FudgeLine.Game;

/// <summary>A block of cells that is set in motion when one of them is crushed.</summary>
public abstract class MapDataRegion
{
    /// <summary>The pieces of its lit border.</summary>
    public readonly List<SceneObject> listEffects = [];

    public bool isTrigger;

    /// <summary>The top-left cell and the size of the block where it now stands.</summary>
    public abstract (int Left, int Top, int Width, int Height) Bounds { get; }

    /// <summary>Every position of the block where it now stands, holes included.</summary>
    public IEnumerable<BoardPosition> Places => BoardPosition.Area(Bounds.Left, Bounds.Top, Bounds.Width, Bounds.Height);

    public virtual void InitForGamePlay()
    {
        isTrigger = false;
        ClearEffects();
    }

    public void ClearEffects()
    {
        listEffects.ForEach(effect => Pools.PoolGamePlaying.Return(effect));
        listEffects.Clear();
    }

    public void TurnStartGamePlay() => isTrigger = false;

    public void CheckTriggerCrushSlot(int x, int y) => isTrigger |= Contains(x, y);

    public bool IsTriggerOnGamePlay() => isTrigger;

    /// <summary>Called when the region's motion is over.</summary>
    public virtual void MoveEndGamePlay()
    {
    }

    public bool Contains(int x, int y)
    {
        var (left, top, width, height) = Bounds;
        return x >= left && x < left + width && y <= top && y > top - height;
    }
}
