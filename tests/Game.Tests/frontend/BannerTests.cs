/*
 * Opens two banners one second apart and checks that each closes by its own clock, and that
 * clicking one neither closes it nor opens a popup.
 */
namespace FudgeLine.Tests;

public sealed class BannerTests
{
    [Fact]
    public void Each_banner_keeps_its_own_time_whatever_is_pressed()
    {
        using var game = new HeadlessGame().InLobby();
        var banners = BannerManager.Instance;
        var first = banners.Open(BannerType.BannerUpdate);
        game.Run(1);
        game.Click("Update");
        banners.Open(BannerType.BannerUpdate);
        Assert.Equal((true, -55f, 2), (first.isShowing, first.ObjectMainView.LocalPosition.Y, banners.OpenedBannerCount));
        Assert.Equal(PopupType.PopupNone, game.Popup);

        // The first banner is now 2.7 s old: hidden, but counted until 3 s. The second follows one
        // second later.
        game.Run(1.7f);
        Assert.Equal((false, 2), (first.isShowing, banners.OpenedBannerCount));
        game.Run(0.3f);
        Assert.Equal((false, 1), (first.IsAlive(), banners.OpenedBannerCount));
        game.Run(1);
        Assert.Equal(0, banners.OpenedBannerCount);
    }
}
