namespace FudgeLine.Game;

/// <summary>Opens the notices that slide in among the popups without joining their stack.</summary>
public sealed class BannerManager : MonoSingleton<BannerManager>
{
    private BannerList m_BannerList = null!;

    public Template PrefabBannerList { get; init; } = null!;

    public SceneObject ParentPopupGroup { get; init; } = null!;

    public int OpenedBannerCount { get; private set; }

    /// <exception cref="ArgumentException">That kind has no template.</exception>
    public Banner Open(BannerType type)
    {
        var template = m_BannerList.GetBanner(type) ?? throw new ArgumentException($"{type} has no template.", nameof(type));
        OpenedBannerCount++;
        var banner = template.Make(ParentPopupGroup);
        banner.LocalPosition = Vector2.Zero;
        return banner.Require<Banner>();
    }

    /// <summary>Counts a banner as gone. Each one removes itself.</summary>
    public void Close() => OpenedBannerCount--;

    protected override void OnStart() => m_BannerList = PrefabBannerList.Make(Owner).Require<BannerList>();
}
