/*
 * Tests what the game hands to the world outside: opened addresses, shared text, mails and profile
 * pictures. The host's recorder takes the place of the system, so the tests read its addresses,
 * clipboard and requests. Store and graph hosts come from settings written before the launch,
 * while details of the store record are changed on the running SocialManager. The two tests that
 * change static data on a bare host reset it before their last assertion, so that a failure leaves
 * nothing to later tests.
 */
using com.Qov.MobileThird;
using FudgeLine.Game.Scenes;

namespace FudgeLine.Tests;

public sealed class SocialTests
{
    /// <summary>
    /// The scheme decides. On Unix .NET reads "/usr/bin/calculator" as an absolute file address, so
    /// asking only whether an address is absolute would let it through.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("mailto:someone@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calculator", false)]
    [InlineData("example.org; rm everything", false)]
    [InlineData("", false)]
    public void Only_web_pages_and_mails_are_handed_to_the_system(string address, bool opens)
    {
        using var host = new HeadlessHost();
        ZupMobileUtils.OpenURL(address);
        Assert.Equal(opens ? 1 : 0, host.Recorder.OpenedAddresses.Count);
    }

    [Fact]
    public void Two_presses_share_once_and_a_full_disk_costs_only_the_capture()
    {
        var data = new MemoryFileSystem();
        using var game = new ServicesGame(data, new { AndroidStoreHost = "https://store.example" });
        SocialManager.Instance.ShareNative();
        // The second press comes before any step has run, while the first share is still under
        // way, so there is only one capture.
        SocialManager.Instance.ShareNative();
        game.Step(3);

        Assert.Single(game.Recorder.DebugLines, line => line.StartsWith("IECaptureScreen"));
        Assert.True(data.Exists(SocialManager.CapturePath));
        // Sharing without arguments uses the default message, followed by the store page built
        // from the configured host and the game's id.
        Assert.Equal(
            "Join with me and play Fudge Line at here https://store.example/store/apps/details?id=com.brimvale.fudgeline",
            game.Recorder.Clipboard);

        // From here each change to the files fails, so the capture cannot be saved. The text must
        // still reach the clipboard, and the notice must not stay on the screen.
        data.BeforeChange = _ => throw new IOException("full");
        SocialManager.Instance.ShareNative("", "Look!", "", "", isShareScreen: true);
        game.Run(3);
        Assert.Equal("Look!", game.Recorder.Clipboard);
        Assert.False(Shows("ShareNotice"));
    }

    [Fact]
    public void Without_a_record_of_its_store_only_the_store_page_opens()
    {
        var settings = new { AndroidStoreHost = "https://store.example", DeveloperPageURL = "https://dev.example" };
        using var game = new ServicesGame(settings: settings);
        // Turns the first record into one for another store, so the game finds none for its own.
        // The developer page then stays shut although its address is configured, while the rating
        // page can still be built from the store host.
        SocialManager.Instance.socialSettingInfo.StoreGameInfos![0]!.StorePublishType = EStorePublishType.AppleStore;
        SocialManager.Instance.OpenLinkDeveloper();
        SocialManager.Instance.OpenRateGame();

        Assert.StartsWith("https://store.example/store/apps/details?id=", Assert.Single(game.Recorder.OpenedAddresses).OriginalString);
    }

    [Fact]
    public void The_button_bar_hides_sharing_and_achievements_and_sends_rating_and_help_to_their_pages()
    {
        var settings = new { AndroidStoreHost = "https://store.example", DeveloperPageURL = "https://dev.example" };
        using var game = new ServicesGame(settings: settings);
        var bar = new SceneObject().AddCanvas("Bar", Depths.Overlay).Owner;
        // The buttons are 100 wide and placed 200 apart, so each click meets only the one it
        // names.
        Button Place(string name, float x)
        {
            var button = bar.AddBareButton(name, 100, 100, clicked: null);
            button.Owner.Box!.At(x, 0);
            return button;
        }

        var shared = 0;
        GenericObjectManager.OnShareFacebook += () => shared++;
        var buttons = bar.Add(new GenericObjectManager
        {
            btnShare = Place("BarShare", -300),
            btnAchievement = Place("BarAchievement", -100),
            btnRate = Place("BarRate", 100),
            btnHelp = Place("BarHelp", 300),
        });
        game.Step();
        Assert.Equal((false, false), (Shows("BarShare"), Shows("BarAchievement")));

        game.Click("BarRate");
        game.Click("BarHelp");
        // The bar has hidden this button but still listens to it: shown again, its click raises
        // the share event and opens no address.
        buttons.btnShare!.Owner.Active = true;
        game.Click("BarShare");
        Assert.Equal(
            ["https://store.example/store/apps/details?id=com.brimvale.fudgeline", "https://dev.example"],
            game.Recorder.OpenedAddresses.Select(address => address.OriginalString));
        Assert.Equal(1, shared);
    }

    [Fact]
    public void The_shipped_promotions_enable_nothing_and_an_enabled_one_opens_only_its_link()
    {
        using var host = new HeadlessHost();
        GameStatics.Reset();
        var banner = new SceneObject().Add<VqCrossPromotion>();
        host.Step();
        Assert.False(VqCrossPromotion.data.enable);

        // As the option table would have it.
        VqCrossPromotion.data.enable = true;
        // The first press has no link to open yet. It must do nothing, as the single address at
        // the end shows.
        banner.OnPressBanner();
        VqCrossPromotion.data.downloadUrl = "https://other.example/game";
        banner.OnPressBanner();
        // Resetting before the assertion keeps the enabled promotion from later tests even if the
        // assertion fails. The recorder belongs to the host and keeps its addresses.
        GameStatics.Reset();
        Assert.Equal("https://other.example/game", Assert.Single(host.Recorder.OpenedAddresses).OriginalString);
    }

    /// <summary>
    /// The setting may be a bare address or a whole mailto link, whose scheme and subject are
    /// dropped before the game adds its own. A link with a subject but no address opens nothing.
    /// </summary>
    [Theory]
    [InlineData("help@example.org", true)]
    [InlineData("mailto:help@example.org?subject=Hello", true)]
    [InlineData("", false)]
    [InlineData("mailto:?subject=Hello", false)]
    public void The_contact_mail_has_one_scheme_and_one_subject_and_needs_an_address(string mailTo, bool opens)
    {
        using var game = new ServicesGame();
        SocialManager.Instance.socialSettingInfo.StoreGameInfos![0]!.MailTo = mailTo;
        SocialManager.Instance.ContactUs();
        SocialManager.Instance.SendMail();

        // Spaces, brackets and the colon have to be escaped, and both calls must produce this same
        // address.
        var mail = $"mailto:help@example.org?subject=Fudge%20Line%20%5B{BuildManager.GetVersion()}%5D%20Support&body=Feedback%3A";
        Assert.Equal(opens ? [mail, mail] : [], game.Recorder.OpenedAddresses.Select(address => address.OriginalString));
    }

    /// <summary>
    /// Parameters that are null are left out, and the type and token are escaped, so "t&amp;k"
    /// becomes "t%26k" and cannot start a parameter of its own. The address is https even when
    /// secure is false. An id with dots or slashes could change the path, so it gives an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("42", null, null, null, true, "/42/picture?access_token=t%26k")]
    [InlineData("42", 50, 60, "large&x=1", true, "/42/picture?width=50&height=60&type=large%26x%3D1&access_token=t%26k")]
    [InlineData("42", 50, null, null, false, "/42/picture?width=50&access_token=t%26k")]
    [InlineData("..", 50, null, null, true, null)]
    [InlineData("42/../me", null, null, null, true, null)]
    public void A_picture_address_asks_the_graph_host_with_the_token_and_only_for_a_plain_id(
        string id, int? width, int? height, string? type, bool secure, string? path)
    {
        using var host = new HeadlessHost(data: new MemoryFileSystem().WithSettings(new { SocialGraphHost = "https://graph.example/" }));
        FacebookManager.fbAccessToken = "t&k";
        var address = FacebookManager.GetPictureURL(id, width, height, type, secure);
        GameStatics.Reset();

        Assert.Equal(path == null ? "" : "https://graph.example" + path, address);
    }

    [Fact]
    public void A_profile_picture_is_downloaded_once_and_only_under_a_plain_id()
    {
        using var server = new LoopbackServer();
        server.SetText("/face", "pixels");
        using var game = new ServicesGame();
        // The id becomes the file's name, so "../progress" would lead out of the picture's folder
        // and must get no picture. The two requests for 42 share one download.
        var images = new[] { "../progress", "42", "42" }.Select(id =>
        {
            var image = new SceneObject().Add(new Image());
            FacebookManager.Instance.ReserveDownloadProfileImage(id, server.Address + "/face", image);
            return image;
        }).ToList();
        game.Run(1);

        Assert.Equal([null, "42.jpg", "42.jpg"], images.Select(image => image.Picture?.Name));
        Assert.Single(game.Recorder.Requests);
    }
}
