/*
 * Adds one icon for each goal that is set to the sliding banner, whose timing and closing stay
 * with the base class.
 */
namespace FudgeLine.Game;

/// <summary>The banner that shows a level's goals before play begins.</summary>
public sealed class PopupGameMessageStart : PopupGameMessage
{
    public Template PrefabCollect = null!;
    public SceneObject? TargetList;

    protected override void OnStart()
    {
        base.OnStart();
        if (TargetList == null)
            return;

        foreach (var goal in MapData.main.collectBlocks.Where(goal => goal.IsSet))
        {
            // The icon is made even when the goal has no picture; it then keeps the template's
            // own.
            var icon = PrefabCollect.Make(TargetList).Get<CollectBlockOnlyIcon>();
            if (CPanelGameUI.IconOf(goal) is { } picture)
                icon?.SetData(goal.GetCollectBlockType(), picture);
        }
    }
}
