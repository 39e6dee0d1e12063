namespace FudgeLine.Game;

/// <summary>A number of one item, as a reward.</summary>
public sealed record RewardItemData(ServerItemIndex item_index = ServerItemIndex.None, int value = 0);
