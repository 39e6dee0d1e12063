/*
 * Tests single components and helpers on a bare headless host, without launching the whole game.
 * Each test builds the objects it needs, drives them by host time, clicks or direct calls, and
 * reads the result from the host's recorder, the stores or the component itself. xUnit makes a new
 * instance of the class for each test, so each has its own host and begins with reset statics.
 * That reset matters because several tests add handlers to static events and leave them there.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

public sealed class OptionalComponentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The field initialiser has already made the host when this body runs, so the statics are
    /// reset with a host in place.
    /// </summary>
    public OptionalComponentTests() => GameStatics.Reset();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Music_goes_on_when_asked_to_and_one_switch_can_mute_everything()
    {
        var audio = new SceneObject().Add(new AudioManager { listMusic = ["tune"], isOneButtonSelect = true });
        audio.SetupAudioSource();
        audio.PlayMusic("tune");
        // The tune is already playing, so a request to continue it starts nothing and the recorder
        // still holds one sound.
        audio.PlayMusic("tune", isContinue: true);
        Assert.Single(host.Recorder.Sounds);
        audio.PlayMusic("tune");
        // A name that is in no list plays nothing, so the final list holds only the two starts of
        // the tune.
        audio.PlaySfx("unlisted");
        // With isOneButtonSelect set, the effects switch also turns the music's loop down to 0 and
        // stores the music as off.
        audio.SwitchSfxVolume();

        Assert.Equal(["tune", "tune"], host.Recorder.Sounds);
        Assert.Equal(0, Assert.Single(host.Recorder.Loops).Value.Volume);
        // The fallback is true, so a false here can only have been read from a stored value.
        Assert.False(Stores.Encrypted.GetBool(ZupMobileUtils.KeyMusic, fallback: true));
    }

    [Fact]
    public void The_world_clock_is_asked_again_two_minutes_after_its_retries_ran_out()
    {
        using var server = new LoopbackServer();
        var errors = new List<bool>();
        DailyRewardsManager.onInitialize += (error, _) => errors.Add(error);
        var clock = new SceneObject().Add(new DailyRewardsManager { worldClockUrl = server.Address + "/now" });
        // The server has no page yet, so the first request and its retries all fail: four
        // requests, but one announced error.
        host.Run(119);
        Assert.Equal(4, host.Recorder.Requests.Count);

        // 03:04 at five hours behind UTC is 08:04 UTC. The next request goes out about 120 seconds
        // in and the run ends at 122, so the clock should have moved on by some two seconds.
        server.SetText("/now", """{"currentDateTime": "2030-01-02T03:04-05:00"}""");
        host.Run(3);
        Assert.Equal([true, false], errors);
        Assert.Equal(new DateTime(2030, 1, 2, 8, 4, 2), clock.now, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_wheel_stops_on_its_piece_after_four_turns()
    {
        var wheel = new SceneObject();
        var spin = wheel.Add(new UIDailyReward { spinWheelTF = wheel });
        var done = false;
        UIDailyReward.OnSpinCompleted += () => done = true;
        host.RunUntil(() => done);

        // Four turns are 1440 degrees and each of the eight pieces takes 45, with piece 1 at the
        // start. Piece 3, for instance, ends at -1440 - 90 = -1530. The formula reads PieceSelect,
        // so it holds for whichever piece was drawn.
        Assert.Equal(-1440 - 45 * (spin.PieceSelect - 1), wheel.LocalRotation, 0.01);
        // A full turn takes 1.5 seconds and the piece number adds eighths of a turn: piece 3 takes
        // 1.5 * 4.375 = 6.56 seconds.
        Assert.Equal(1.5 * (4 + spin.PieceSelect / 8.0), Time.Elapsed, 0.05);
    }

    [Fact]
    public void The_map_shows_the_levels_near_the_last_unlocked_one_and_walks_to_a_clicked_one()
    {
        // Stars on levels 1 to 9 make level 10 the last unlocked one, which is where the map
        // opens.
        for (var level = 1; level < 10; level++)
            SmartMapViewUtils.SetStarsLevel(level, 2);
        var root = new SceneObject();
        var camera = root.AddChild("Camera").Add(new Camera { OrthographicSize = 10 });
        // Each level needs a pick area, one unit in size, or the clicks below would find nothing
        // to hit.
        var item = new Template("Level", level => level.Add(new PickArea { Size = Vector2.One }).Owner.Add<LevelMapController>());
        var map = root.Add(new MapViewManager
        {
            MapPath = [.. Enumerable.Range(0, 30).Select(index => new Vector2(0, index * 4))],
            levelsPool = root.Add(new Pool("Levels", [item])),
            levelMapPrefab = item.Name,
            characterMap = root.AddChild("Figure"),
            mapCameraController = camera.Owner.Add(new MapCameraController { Bounds = new Rect(new(-20, -20), new(20, 200)) }),
        });
        var clicked = new List<int>();
        MapViewManager.OnLevelClicked += (_, chosen) => clicked.Add(chosen.Number);
        host.Run(1);
        // Only levels close to the camera have an object, out of the 30 points on the path. The
        // dictionary's order is not relied on, hence the sort.
        Assert.Equal(
            [(9, false), (10, false), (11, true), (12, true), (13, true)],
            map.dicLevelMap.Select(shown => (shown.Key, shown.Value.IsLocked)).Order());

        // Level numbers start at 1 and path points at 0. This point is therefore level 11, which
        // is locked and raises no event, while the next click lands on level 9.
        host.Click(camera.WorldToScreen(map.MapPath[10]));
        host.Click(camera.WorldToScreen(map.MapPath[8]));
        host.Run(1);
        Assert.Equal([9], clicked);
        Assert.Equal(map.MapPath[8] + map.wayPointDistance, map.characterMap!.Position);
    }

    [Fact]
    public void A_listener_is_heard_once_and_may_leave_while_being_told()
    {
        var (hub, heard) = (new SQovListenerManager(), 0);
        const SQovListenerManager.SQovListenType type = SQovListenerManager.SQovListenType.IAP_BUY_FAILED;
        void Listen(object? value)
        {
            heard++;
            // Leaves the hub in the middle of its own broadcast, which must neither throw nor keep
            // the listener for the next one.
            hub.UnregisterAll(Listen);
        }

        hub.Register(type, Listen);
        // Both conversions of Listen give equal delegates, so the hub can recognise the second
        // registration as a repeat.
        hub.Register(type, Listen);
        hub.Broadcast(type, null);
        hub.Broadcast(type, null);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void The_tagged_log_also_keeps_each_line_with_its_time_in_a_file()
    {
        host.Clock.Now = new DateTime(2030, 1, 2, 15, 4, 5);
        QovDebug.WriteLog("first");
        host.Clock.Now += TimeSpan.FromMinutes(1);
        QovDebug.WriteLog("second");
        // This line must not reach the file, nor appear as a third debug line that begins with the
        // tag.
        QovDebug.Log("only in colour", ColorDebug.Red);

        // The day and hour have no leading zero and the hour runs to twelve, so 15:04:05 on 2
        // January becomes "2030:01:2 3:04:05 PM".
        Assert.Equal("2030:01:2 3:04:05 PM\tfirst\n2030:01:2 3:05:05 PM\tsecond\n", host.Data.ReadText(QovDebug.PathLog));
        Assert.Equal(["Qov/ first", "Qov/ second"], host.Recorder.DebugLines.Where(line => line.StartsWith(QovDebug.Tag)));
    }

    [Fact]
    public void A_splash_gives_way_to_the_next_scene_after_its_wait()
    {
        Assets.Add(new Template("Next", _ => { }));
        var splash = new SceneObject("Splash");
        // The manager sits on a child, yet the root object above it has to go when the scene
        // changes.
        splash.AddChild("Logo").Add(new SplashScreenManager { nameSceneNext = "Next", timeWait = 2 });
        // The two runs stop at 1.9 and 2.1 seconds, just before and just after the wait of 2.
        host.Run(1.9f);
        Assert.Equal((true, false), (splash.IsAlive(), Shows("Next")));
        host.Run(0.2f);
        Assert.Equal((false, true), (splash.IsAlive(), Shows("Next")));
    }

    [Fact]
    public void The_map_counters_start_from_the_stored_lives_and_the_default_gems_and_announce_each_change()
    {
        SmartMapViewUtils.SetLife(3);
        var changes = new List<string>();
        // The handlers are added before the component exists, because it announces its starting
        // values too.
        UICanvasMap.OnChangeLife += life => changes.Add($"life {life}");
        UICanvasMap.OnChangeGem += gems => changes.Add($"gems {gems}");
        var gem = new SceneObject("Gem");
        var counters = new SceneObject().Add(new UICanvasMap { gemGO = gem, isUseGem = false });
        counters.GemCurrent += 5;

        Assert.Equal(["life 3", "gems 10", "gems 15"], changes);
        // With isUseGem off the gem object is hidden, though the count goes on changing and being
        // announced.
        Assert.False(gem.Active);
    }

    [Fact]
    public void Helpers_keep_their_promises()
    {
        // Channels are cut down, not rounded: 0.25 * 255 = 63.75 gives 3F, where rounding would
        // give 40.
        Assert.Equal("<color=#7F3F00>abc</color>", ZupHelper.Color("abc", new Color(0.5f, 0.25f, 0)));
        // A target side of 0 sets no limit, so the scale is 50 / 100 and not 0.
        Assert.Equal(0.5f, ZupHelper.ScaleToFitSize(100, 100, 50, 0));
        // The upper end is exclusive. Without 0 and 2 the range 0 to 4 leaves 1 and 3, and each
        // comes once although 9 are asked for.
        Assert.Equal([1, 3], ZupHelper.RandomListIgnoreNumber(0, 4, 9, [0, 2]).Order());
        // Three values remain, so 3000 draws give about 1000 each. The bounds below would catch a
        // method that moves an ignored number to its neighbour and so favours it.
        var draws = Enumerable.Range(0, 3000).CountBy(_ => ZupHelper.RandomIgnoreNumber(0, 5, [1, 3])).OrderBy(draw => draw.Key).ToList();
        Assert.Equal([0, 2, 4], draws.Select(draw => draw.Key));
        Assert.All(draws, draw => Assert.InRange(draw.Value, 900, 1100));
        // Tomorrow is midnight of the next day, whatever the time of day, and it has to cross a
        // leap day and the end of a year.
        Assert.Equal(
            [new DateTime(2028, 2, 29), new DateTime(2031, 1, 1)],
            new[] { new DateTime(2028, 2, 28, 23, 59, 59), new DateTime(2030, 12, 31) }.Select(ZupHelper.CalculateTomorrow));

        Assert.False(QovUtils.IsActionAvailable("gift", 60, availableFirstTime: false));
        host.Clock.Now += TimeSpan.FromSeconds(60);
        Assert.True(QovUtils.IsActionAvailable("gift", 60));
    }
}
