namespace FudgeLine.Game;

/// <summary>A box that takes no hits and only goes when it is told to.</summary>
public sealed class FruitsBox : Blocker
{
    public override void Initialize()
    {
        base.Initialize();
        SlotGravity.Reshading();
    }

    public void RemoveBlock()
    {
        ContentAssistant.main.GetItem("BlockCrush", Position);
        slot.gravity = true;
        SlotGravity.Reshading();
        Pools.PoolGameBlocks.Return(Owner);
    }
}
