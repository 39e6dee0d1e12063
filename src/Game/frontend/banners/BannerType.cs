namespace FudgeLine.Game;

/// <summary>The kinds of banner. Only those with a template in the <see cref="BannerList"/> can open.</summary>
public enum BannerType
{
    BannerNone = -1,
    BannerUpdate,
    GettingToken,
    CompleteQuest,
    Max,
}
