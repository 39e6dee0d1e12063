/*
 * Lists the banners for the banner manager and builds the only one, which announces a new version
 * and has a button leading to the market. Types and templates are matched by index, so a new
 * banner goes at the same position in both lists.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Every banner that can open.</summary>
public static class BannerLooks
{
    public static Template List { get; } = new("BannerList", root => root.Add(new BannerList
    {
        listBannerType = [BannerType.BannerUpdate],
        listBannerObject = [new Template(nameof(BannerType.BannerUpdate), Update)],
    }));

    private static void Update(SceneObject root)
    {
        root.Add(new Box(default)).AnchorBetween(Anchor.TopLeft, Anchor.TopRight);
        var banner = root.Add<BannerUpdateNotification>();
        // The view is anchored to both sides, so its width of 0 means no more and no less than its
        // parent's. Its height is twice Banner.fromY.
        var view = banner.ObjectMainView = root.AddBox("View", 0, 2 * Banner.fromY).AnchorBetween(Anchor.Left, Anchor.Right).Owner;
        banner.BGRectTransform = view.AddPanel(0, 0).Owner.Box!.Stretch();
        view.AddIcon("shop/gift", 74).At(-296, 3).Swaying();
        view.AddLabel("A new version is here!", Lettering.Heading(34), 370, 50).At(-60, 2);
        view.AddButton("Update", "Update", Tone.Go, banner.PressGoToMarketButton, width: 184, height: 68).At(236, 2);
    }
}
