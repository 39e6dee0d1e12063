namespace FudgeLine.Game;

/// <summary>A marker on an exit path. When the milk reaches it, it flies to the goal itself.</summary>
public sealed class ConnectionObj : Blocker
{
    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
    }

    public void Rescue()
    {
        if (destroying)
            return;
        Utils.SetLayers(Owner, SortingLayers.GameEffect);
        Game.ThrowCollectItem(Owner, CollectBlockType.FudgelineConnect, ThrowDelay, pool: null);
        LeaveCell();
    }
}
