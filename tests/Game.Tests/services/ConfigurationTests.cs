/*
 * Checks how the services start from their configuration, whether it comes from a server, from
 * storage or not at all, and how the root object that holds the managers behaves. Tests that need
 * a server give replies to a loopback server and start the game with its address in the settings.
 * The rule behind most of them is that a missing or damaged reply must leave ads and the store
 * working. Data handed from one launch to the next stands for the player's stored files.
 */
using System.Net.Sockets;
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so replies set in one test are not seen by
    /// another, and Dispose closes the server after each.
    /// </summary>
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// 720 by 1280 has the same 9 to 16 ratio as 1080 by 1920 and so gets the same class, although
    /// that class is named after another size. A 3 to 4 screen matches none of them.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, QovEResolutionDevice.iPhone7_Plus_5_5_1242_2208)]
    [InlineData(720, 1280, QovEResolutionDevice.iPhone7_Plus_5_5_1242_2208)]
    [InlineData(1125, 2436, QovEResolutionDevice.iPhoneX_1125_2436)]
    [InlineData(480, 800, QovEResolutionDevice.Resolution_480_800)]
    [InlineData(1536, 2048, QovEResolutionDevice.None)]
    public void The_screen_is_classed_by_its_ratio(int width, int height, QovEResolutionDevice expected) =>
        Assert.Equal(expected, QovCoreManager.ClassifyScreen(width, height));

    [Fact]
    public void As_shipped_the_services_start_without_any_connection()
    {
        using var game = new ServicesGame();
        SocialManager.Instance.OpenRateGame();
        SocialManager.Instance.OpenLinkDeveloper();
        SocialManager.Instance.ShareTwitter("puzzle");
        // Leaves time for any delayed request to show itself before the recorder is checked. The
        // three social calls above must open no address either.
        game.Run(30);

        Assert.True(IAPManager.Instance.IsInitialized());
        Assert.True(AdNetworkManager.Instance.IsEnableFullAVIBanner());
        Assert.False(Shows("BannerAd"));
        Assert.Empty(game.Recorder.Requests);
        Assert.Empty(game.Recorder.OpenedAddresses);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{"versionAds": "one"}""")]
    [InlineData("null")]
    public void A_configuration_that_cannot_be_read_stops_neither_ads_nor_the_store(string? reply)
    {
        // For null no reply is set at all, so the request for /core itself fails.
        if (reply != null)
            server.SetText("/core", reply);
        using var game = Launch();

        // A single request means that the failed one was not repeated and that no module download
        // followed from it.
        Assert.Single(game.Recorder.Requests);
        Assert.True(IAPManager.Instance.ProductAvailableToPurchase("no_ads"));
        Assert.True(AdNetworkManager.Instance.IsEnableFullAVIBanner());
    }

    [Fact]
    public void A_server_that_never_answers_ends_the_request_with_an_error()
    {
        using var host = new HeadlessHost();
        // Port 0 lets the system choose a free port. The listener never reads or answers, so just
        // the timeout can end the request.
        using var silent = new TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();

        var call = new WebRequest($"http://{silent.LocalEndpoint}/core") { Timeout = TimeSpan.FromMilliseconds(100) }.Send();

        Assert.Equal((true, "The request timed out.", ""), (call.IsDone, call.Error, call.Text));
    }

    [Fact]
    public void A_module_is_downloaded_once_for_each_version_and_a_broken_one_is_not_kept()
    {
        // Shared by all the launches below, so each finds what the earlier ones kept.
        var data = new MemoryFileSystem();
        (int Interval, int Downloads) Start(int version, string ads)
        {
            server.SetText("/core", $$"""{"urlConfigAds": "{{server.Address}}/ads", "versionAds": {{version}}}""");
            server.SetText("/ads", ads);
            using var game = Launch(data);
            Assert.True(AdNetworkManager.Instance.IsEnableFullAVIBanner());
            // One request is always for /core itself, so the rest are module downloads.
            return (AdsManager.Instance.adConfigData.timeIntervalInterstitial, game.Recorder.Requests.Count - 1);
        }

        // Broken text leaves the interval at 15 and is not kept, so version 1 is fetched again.
        // That copy is kept, its names being read whatever their case, and the third launch
        // downloads nothing. Version 2 with a null list is refused: the old 40 stays in force and
        // the next launch tries again.
        Assert.Equal((15, 1), Start(1, "{broken"));
        Assert.Equal((40, 1), Start(1, """{"TIMEINTERVALINTERSTITIAL": 40}"""));
        Assert.Equal((40, 0), Start(1, """{"timeIntervalInterstitial": 50}"""));
        Assert.Equal((40, 1), Start(2, """{"rewardAdOrder": null}"""));
        Assert.Equal((50, 1), Start(2, """{"timeIntervalInterstitial": 50}"""));

        using (new HeadlessHost(data: data))
        {
            // Damages the kept copy. Although version 2 is already stored, the next launch has to
            // notice and download it again, which gives 60.
            Stores.Encrypted.SetString(AdsManager.NameFileAdsInfo, "{");
            Stores.SaveAll();
        }

        Assert.Equal((60, 1), Start(2, """{"timeIntervalInterstitial": 60}"""));
    }

    [Fact]
    public void Events_are_stamped_with_the_geolocation_once_it_has_arrived()
    {
        server.SetText("/json", """{"country": "Norway", "countryCode": "NO", "city": "Bergen", "lat": 60.39, "status": "success"}""");
        using var game = new ServicesGame(settings: new { GeolocationHost = server.Address }, waitForServices: false);
        // Logged before any step has run, so the location cannot have arrived and the country is
        // still None.
        EventsManager.Instance.LogEvent("early");
        game.Step(2);
        // The cast picks the dictionary overload, as a bare null would not say which one is meant.
        EventsManager.Instance.LogEvent("late", (Dictionary<string, object>?)null);
        // A parameter with the same name as a stamped one makes the whole event drop out, rather
        // than replacing either value.
        EventsManager.Instance.LogEvent("clashing", "version", "mine");

        game.Events.AssertLast("early", "country=None", "city=", "deviceModel=");
        game.Events.AssertLast("late", "country=Norway", "city=Bergen", "countryCode=NO", $"deviceModel={Device.Model}");
        // The reply holds a number here but the component keeps it as text.
        Assert.Equal("60.39", QovCoreManager.Instance!.ipComponent.lat);
        Assert.DoesNotContain("clashing", game.Events.Names);
    }

    [Fact]
    public void A_second_root_destroys_itself_and_the_configuration_is_announced_once()
    {
        using var game = new ServicesGame(waitForServices: false);
        var announced = new List<bool>();
        // Subscribed before the services run, so no announcement is missed. The one expected value
        // is false because no configuration was downloaded.
        QovCoreManager.OnDownloadQovConfigCompleted += (_, success) => announced.Add(success);
        var second = new SceneObject().Add<QovCoreManager>();
        game.Run(3);

        Assert.False(second.IsAlive());
        Assert.Equal([false], announced);
    }

    [Fact]
    public void The_root_shows_a_toast_for_its_time_and_asks_for_a_rating_until_one_is_given()
    {
        using var game = new ServicesGame(settings: new { AndroidStoreHost = "https://store.example" });
        var root = QovCoreManager.Instance!;
        root.toastPopup = new SceneObject("Toast") { Active = false };
        root.toastText = root.toastPopup.Add(new Label("", default));
        // The toast is checked 0.1 seconds before and 0.1 seconds after its end: 2 seconds for the
        // short one, 4 for the long.
        foreach (var (shortDuration, seconds) in new[] { (true, 2f), (false, 4f) })
        {
            root.Start(root.ShowToastPanel($"{seconds} s", shortDuration));
            game.Run(seconds - 0.1f);
            Assert.Equal((true, $"{seconds} s"), (root.toastPopup.Active, root.toastText.Text));
            game.Run(0.2f);
            Assert.False(root.toastPopup.Active);
        }

        var rated = 0;
        RateUsPanel.OnRateUs += () => rated++;
        root.rateUsPanel = new SceneObject("RateUs") { Active = false }.Add<RateUsPanel>();
        root.ShowRateUsPanel();
        Assert.True(root.rateUsPanel.Owner.Active);
        root.rateUsPanel.OnPressRate();
        Assert.Equal((false, 1), (root.rateUsPanel.Owner.Active, rated));
        Assert.StartsWith("https://store.example/store/apps/details?id=", Assert.Single(game.Recorder.OpenedAddresses).OriginalString);

        // The restarted game has the same data but a new root, which needs a panel of its own. The
        // panel stays hidden because the rating was remembered.
        using var relaunched = game.Restart();
        relaunched.Run(3);
        QovCoreManager.Instance!.rateUsPanel = new SceneObject("RateUs") { Active = false }.Add<RateUsPanel>();
        QovCoreManager.Instance.ShowRateUsPanel();
        Assert.False(Shows("RateUs"));
    }

    [Fact]
    public void Setting_up_a_scene_adds_each_missing_manager_once_under_the_root()
    {
        using var host = new HeadlessHost();
        GameStatics.Reset();
        var root = new SceneObject("Root").Add(new QovCoreManager { IsGetConfigOnline = false });
        // A SocialManager already sits under a child with another name. No second one may be
        // added, so managers are found by their type and not by the object's name.
        root.Owner.AddChild("Own").Add<SocialManager>();
        root.AddAllMobileThird();
        root.AddAllMobileThird();

        Assert.Equal(
            ["Own", nameof(AdsManager), nameof(IAPManager), nameof(BuildManager), nameof(ShephertzManager)],
            root.Owner.Children.Select(child => child.Name));
    }

    /// <summary>
    /// Points the configuration address at the test's server. Without data the game starts with
    /// nothing kept from before.
    /// </summary>
    private ServicesGame Launch(IFileSystem? data = null) => new(data, new { ServicesConfigURL = server.Address + "/core" });
}
