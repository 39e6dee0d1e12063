namespace FudgeLine.Game;

/// <summary>A blocker that holds the candy of its cell in place and takes the hits meant for it.</summary>
public abstract class CandyCover(bool takesNearHits) : Blocker(takesHammer: true, takesCandyPack: true, takesNearHits)
{
    /// <summary>What makes the cell's candy fall; off while the cover stands. A rail may carry the cover to another cell.</summary>
    public SlotGravity? gravity => slot?.slotGravity;

    protected void HoldCandy()
    {
        base.Initialize();
        gravity?.Enabled = false;
    }

    protected void ReleaseCandy()
    {
        gravity?.Enabled = true;
        LeaveCellAndVanish();
        Game.CheckRescueGingerMan(slot.x, slot.y);
    }
}
