namespace FudgeLine.Game;

/// <summary>Values and pictures that the first scene may set.</summary>
public sealed class GameConfigManager : MonoSingleton<GameConfigManager>
{
    public int CoinRewardWatchVideo = 5;
    public Picture[] iconUsers = [];
    public Picture[] rankIcons = [];

    /// <summary>An unknown index gives the first icon.</summary>
    public Picture? GetIconUser(int index) =>
        iconUsers.Length == 0 ? (Picture?)null : iconUsers[(uint)index < iconUsers.Length ? index : 0];
}
