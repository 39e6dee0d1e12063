namespace FudgeLine.Game;

/// <summary>The store that a build is sold in.</summary>
public enum StoreMarket
{
    Unknown,
    GooglePlay,
    AppStore,
    AmazonStore,
    OneStore,
}
