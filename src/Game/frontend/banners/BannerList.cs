namespace FudgeLine.Game;

/// <summary>The template of each kind of banner.</summary>
public sealed class BannerList : Component
{
    private Dictionary<BannerType, Template> dicBannerList = [];

    public List<BannerType> listBannerType { get; init; } = [];

    /// <summary>In step with <see cref="listBannerType"/>.</summary>
    public List<Template> listBannerObject { get; init; } = [];

    public Template? GetBanner(BannerType type) => dicBannerList.GetValueOrDefault(type);

    protected override void OnCreate() => dicBannerList = listBannerType.Zip(listBannerObject).ToDictionary();
}
