/*
 * Checks when ads may open, what they do to game time and input, and how rewards, banners and
 * house ads behave. Calls go in through AdNetworkManager, which the tests treat as the game's
 * entry point, or straight to AdsManager, whose adNetwork and adService can be replaced by the
 * doubles at the end. Replacements and configuration are put in place before the game runs its
 * first seconds, since that is when the services start. Results are read from the scene,
 * Time.Scale, the recorded events and the doubles' counters.
 */
using System.Globalization;
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Looked up at each use, so after a second game is built within a test it reaches that game's
    /// manager.
    /// </summary>
    private static AdNetworkManager Ads => AdNetworkManager.Instance;

    [Fact]
    public void An_ad_is_due_after_five_clears_or_three_minutes_and_every_third_is_a_rewarded_one()
    {
        using var game = new ServicesGame();
        Ads.GameClearedCountForAD = 4;
        Assert.False(Ads.ShowInterstitialAdOrRewardAd());

        Ads.GameClearedCountForAD = 5;
        Assert.True(Ads.ShowInterstitialAdOrRewardAd());
        // Showing an ad uses up the count of five, so the same question straight afterwards is
        // refused.
        Assert.False(Ads.ShowInterstitialAdOrRewardAd());
        game.Click("AdClose");

        // 179 seconds fall just short of the three minutes, and the next single second completes
        // the 180. The clear count plays no part here, as it is not set again.
        game.Run(179);
        Assert.False(Ads.ShowInterstitialAdOrRewardAd());
        game.Run(1);
        Assert.True(Ads.ShowInterstitialAdOrRewardAd());
        game.Click("AdClose");

        Ads.GameClearedCountForAD = 5;
        Assert.True(Ads.ShowInterstitialAdOrRewardAd());
        // This is the third ad. It is left through AdSkip where the first two had AdClose, which
        // shows that it is the rewarded kind.
        game.Click("AdSkip");

        Ads.SetNoAds();
        // Starts again on the same stored data, so the refusal below proves that the removal of
        // ads was saved and not just held in memory.
        using var restarted = new ServicesGame(game.Data);
        Ads.GameClearedCountForAD = 5;
        Assert.False(Ads.ShowInterstitialAdOrRewardAd());
    }

    [Fact]
    public void An_interstitial_stops_time_closes_with_input_off_and_keeps_its_distance_from_the_next()
    {
        using var game = new ServicesGame();
        UIDispatcher.Current.Enabled = false;
        // A scale other than 1 shows that closing brings back the earlier value instead of setting
        // a fixed one.
        Time.Scale = 2;
        Assert.True(AdsManager.Instance.ShowInterstitialAds());
        game.Run(10);
        Assert.Equal(0, Time.Scale);
        // The close button is hit by position while the dispatcher is disabled, so the ad has to
        // take this click without the ordinary input path.
        game.Click(new Vector2(20, 20));
        game.Step(2);

        Assert.Equal(2, Time.Scale);
        game.Events.AssertLast("ads_interstitial_close", "ads_network=AdMob");
        Assert.False(Ads.IsEnableInterstitalAd());
        game.Run(5);
        Assert.True(Ads.IsEnableInterstitalAd());
    }

    [Fact]
    public void An_ad_that_opens_during_the_switch_to_the_next_level_only_holds_it_up()
    {
        using var game = new HeadlessGame().InLobby();
        // Clearing level 1 raises the count from 4 to 5, which makes an ad due just as the player
        // moves on.
        Ads.GameClearedCountForAD = 4;
        game.Enter(1).PlayOut();
        game.WaitForPopup(PopupType.PopupGameStart);
        game.Run(3);
        game.Click("Next");
        // The ad is left open for five seconds while the level switch is pending. After it closes
        // the switch must still end in level 2 with time running at 1.
        game.Run(5);
        game.Click("AdClose");
        game.Settle();

        Assert.Equal((2, 1), (MapData.main.gid, Time.Scale));
    }

    [Fact]
    public void An_ad_closed_in_its_first_frame_leaves_time_running()
    {
        using var game = new ServicesGame();
        // The key goes down before the ad exists and comes up before the ad has had a frame, so
        // the release is the first input it meets. An ad that stopped time after already closing
        // would leave the scale at 0.
        game.World.Input.SetKey(Key.Escape, down: true);
        game.Step();
        Ads.ShowInterstitalAd();
        game.World.Input.SetKey(Key.Escape, down: false);
        game.Step(3);

        Assert.False(Shows("InterstitialAd"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void An_ad_that_follows_straight_on_another_keeps_the_back_key_from_the_popup_beneath()
    {
        using var game = new ServicesGame();
        var question = PopupManager.Instance.Open(PopupType.PopupCommonYesNo)!;
        // The reward callback opens the interstitial at once, so there is no gap between the two
        // ads in which the popup could take the back key.
        Ads.ShowRewardAVIAd(_ => Ads.ShowInterstitalAd());
        game.Run(PlaceholderAds.RewardSeconds + 1);
        game.Click("AdFinish");
        game.Step(2);
        Assert.True(Shows("InterstitialAd"));

        // The first press may close just the ad; the popup needs a press of its own.
        game.Press(Key.Escape);
        game.Step(2);
        Assert.Equal((false, true), (Shows("InterstitialAd"), question.IsOpen));

        game.Press(Key.Escape);
        game.Step(2);
        Assert.False(question.IsOpen);
    }

    /// <summary>
    /// The two rows stand 0.1 seconds either side of the three-second mark, where the button
    /// changes from AdSkip to AdFinish.
    /// </summary>
    [Theory]
    [InlineData(2.9f, "AdSkip", false, "skipped")]
    [InlineData(3.1f, "AdFinish", true, "completed")]
    public void A_reward_is_earned_only_by_watching_to_the_end(float seconds, string button, bool earned, string status)
    {
        using var game = new ServicesGame();
        var results = new List<bool>();
        Ads.ShowRewardAVIAd(results.Add);
        // Asked for while the first ad is open. Its callback fails the test if it is ever run,
        // whatever the result.
        Ads.ShowRewardAVIAd(_ => Assert.Fail("No second ad is ready."));
        game.Run(seconds);
        game.Click(button);
        game.Step(2);

        // Comparing the whole list also proves that the callback ran exactly once.
        Assert.Equal([earned], results);
        game.Events.AssertLast("ads_reward_end", $"status={status}");
        Assert.Equal(1, Time.Scale);
        Assert.True(Ads.IsEnableFullAVIBanner());
    }

    [Fact]
    public void A_switched_on_banner_shows_until_ads_are_removed()
    {
        // Without waiting for the services, the banner flag can be set before they start and read
        // it during the three seconds below.
        using var game = new ServicesGame(waitForServices: false);
        AdsManager.Instance.adConfigData.isShowBannerAd = true;
        game.Run(3);
        Assert.True(Shows("BannerAd"));
        Assert.Equal(new Vector2(728, 100), QovCoreManager.Instance!.AdsBannerShape!.Size);

        AdsManager.Instance.RemoveAds(true);
        game.Step();
        // Both the banner and the shape that goes with it must be gone after one step.
        Assert.False(Shows("BannerAd") || Shows("AdsBannerShape"));
    }

    [Fact]
    public void A_loaded_banner_shows_only_while_no_level_is_on_or_on_its_way()
    {
        using var game = new ServicesGame();
        game.InLobby();
        Ads.BannerAdLoadedEvent();
        Assert.True(Shows("BannerAd"));
        Ads.HideBanner();
        game.Step();

        // The level is opened but its scene has not arrived, so a banner that finishes loading now
        // must stay hidden, as it must once the scene is there.
        game.Open(1);
        Ads.BannerAdLoadedEvent();
        Assert.False(Shows("BannerAd"));
        game.WaitForScene(SceneType.Game);
        Ads.BannerAdLoadedEvent();
        Assert.False(Shows("BannerAd"));
    }

    [Theory]
    [InlineData("video", true)]
    [InlineData("elsewhere", false)]
    public void A_video_ad_shows_on_the_service_when_ready_and_never_once_ads_are_removed(string placement, bool shows)
    {
        using var game = new ServicesGame(waitForServices: false);
        var (manager, service) = (AdsManager.Instance, new ReadyService());
        manager.adService = service;
        // The placement has to be known before the services start. ReadyService has \"video\"
        // ready but not \"elsewhere\", so the second row reaches the service and finds nothing to
        // show.
        manager.adConfigData.engineAdConfig!.AndroidAppInfos = [new() { IdAd = "game", VideoPlacementId = placement }];
        game.Run(3);

        Assert.Equal(shows, manager.ShowVideoAds());
        manager.RemoveAds(true);
        Assert.False(manager.ShowVideoAds());
        // Checked after both calls: the one entry comes from the first, so the call made after the
        // removal never reached the service.
        Assert.Equal(shows ? ["video"] : [], service.Shown);
        Assert.Contains("@LOG_Qov ShowVideoAds Is Remove Ads", game.Recorder.DebugLines);
    }

    [Fact]
    public void While_the_network_has_no_ads_it_is_asked_again_and_the_service_takes_over()
    {
        using var game = new ServicesGame(waitForServices: false);
        var (manager, network, service) = (AdsManager.Instance, new EmptyNetwork(), new ReadyService());
        (manager.adNetwork, manager.adService) = (network, service);
        manager.adConfigData.engineAdConfig!.AndroidAppInfos = [new() { IdAd = "game", RewardPlacementId = "reward" }];
        game.Run(3);

        bool? earned = null;
        Ads.ShowRewardAVIAd(result => earned = result);
        game.Run(9);
        // Time stands still because the service has opened its ad, and Loads adds up the requests
        // for all ad types.
        Assert.Equal((0, 2 * 3), (Time.Scale, network.Loads));

        // ReadyService reports a start but no finish, so the test delivers the outcome itself. A
        // failed ad must still answer the callback, with false, and let time run again.
        manager.OnPlacementFinished("reward", PlacementResult.Failed);
        game.Step();
        Assert.Equal((1, false), (Time.Scale, earned));
        game.Events.AssertLast("ads_reward_end", "ads_network=EngineAds", "status=failed");

        // Makes IsReady throw. The manager has to turn that into a plain refusal and a warning
        // instead of passing the exception on.
        service.Broken = true;
        Assert.False(manager.ShowRewardAds());
        Assert.Contains("ShowRewardAd ex:broken", game.Recorder.Warnings);
    }

    [Fact]
    public void In_Chinese_the_network_shows_no_interstitial_and_the_service_is_asked_instead()
    {
        // The culture outlives the game object, so it is put back in the finally block; otherwise
        // later tests on this thread could run in Chinese.
        var culture = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("zh-CN");
        try
        {
            using var game = new ServicesGame(waitForServices: false);
            var manager = AdsManager.Instance;
            manager.adService = new ReadyService();
            manager.adConfigData.engineAdConfig!.AndroidAppInfos = [new() { IdAd = "game", InterstitialPlacementId = "full" }];
            game.Run(3);

            Assert.True(manager.ShowInterstitialAds());
            // The event names the service although the standard network is still installed, so the
            // choice follows from the culture and not from a missing network.
            game.Events.AssertLast("ads_interstitial_show", "ads_network=EngineAds");
            Assert.False(Shows("InterstitialAd"));
        }
        finally
        {
            CultureInfo.CurrentUICulture = culture;
        }
    }

    [Fact]
    public void House_ads_are_listed_with_icons_from_the_lookup_service()
    {
        using var server = new LoopbackServer();
        // The 42 asked for here is taken from the end of the house ad's link, /app/id42.
        server.SetText("/lookup?id=42", $$"""{"results": [{"artworkUrl60": "{{server.Address}}/icon"}]}""");
        server.SetText("/icon", "pixels");
        using var game = new ServicesGame();
        var manager = AdsManager.Instance;
        manager.textWebViewConfigDefault = $$"""{"activeAds": true, "linkRequestAndroid": "{{server.Address}}/apps", "username": "a b"}""";
        // No reply is set for /apps, so the list that is shown comes from this default text.
        manager.textWebViewAppsDefault = $$"""[{"offname": "Other game", "link": "{{server.Address}}/app/id42"}]""";
        (manager.urlAppLookup, manager.webViewBannerHolder) = (server.Address, new SceneObject());
        manager.webViewRow = new Template("Row", row => row.Add(new HouseAdView { icon = new Image() }));

        manager.InitWebViewScroll();
        manager.LoadWebViewScroll();
        // Gives the list request and the icon lookup time to finish before the rows are shown.
        game.Run(1);
        manager.ShowBannerWebView();

        Assert.StartsWith($"{server.Address}/apps/?random=&username=a%20b&", game.Recorder.Requests[0].Address);
        Assert.Equal($"{server.Address}/icon", SceneObject.FindFirst<HouseAdView>()!.icon!.Picture?.Name);
    }

    /// <summary>
    /// A network that refuses each load and also serves as the ad it returns. The refusal goes
    /// through the Scheduler rather than being raised inside Load, so the caller gets its ad object
    /// back first.
    /// </summary>
    private sealed class EmptyNetwork : IAdNetwork, IAd
    {
        public int Loads { get; private set; }
        public bool IsLoaded => false;

        public IAd Load(EAdType type, string unitId, AdRequest request, AdCallbacks callbacks)
        {
            Loads++;
            Scheduler.After(0, () => callbacks.FailedToLoad?.Invoke("no fill"));
            return this;
        }

        public void Initialize(string appId) { }
        public void Show() => Assert.Fail("Nothing is loaded.");
        public void Hide() { }
        public void Destroy() { }
    }

    /// <summary>
    /// A service with three known placements ready. It announces the start of an ad and nothing
    /// more, so a test that needs an ending calls the manager's listener method itself.
    /// </summary>
    private sealed class ReadyService : IAdService
    {
        public bool Broken { get; set; }
        public bool IsInitialized { get; private set; }
        public IAdServiceListener? Listener { get; set; }
        public List<string> Shown { get; } = [];

        public void Initialize(string gameId, bool testMode) => IsInitialized = true;

        public bool IsReady(string placementId) =>
            Broken ? throw new InvalidOperationException("broken") : placementId is "reward" or "full" or "video";

        public void Show(string placementId)
        {
            Shown.Add(placementId);
            // Needs a Listener to have been set, which the manager must do before it first shows
            // an ad.
            Listener!.OnPlacementStarted(placementId);
        }
    }
}
