namespace FudgeLine.Game;

/// <summary>A slot of the roulette: its prize, and its weight in the draw.</summary>
public readonly record struct dailySpinItemData(ServerItemIndex rewardIndex, int rewardCount, int prob);
