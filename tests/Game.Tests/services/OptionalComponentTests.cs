using com.Qov.MobileThird;

namespace FudgeLine.Tests;

public sealed class OptionalComponentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public OptionalComponentTests() => GameStatics.Reset();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Music_goes_on_when_asked_to_and_one_switch_can_mute_everything()
    {
        var audio = new SceneObject().Add(new AudioManager { listMusic = ["tune"], isOneButtonSelect = true });
        audio.SetupAudioSource();
        audio.PlayMusic("tune");
        audio.PlayMusic("tune", isContinue: true);
        Assert.Single(host.Recorder.Sounds);
        audio.PlayMusic("tune");
        audio.PlaySfx("unlisted");
        audio.SwitchSfxVolume();

        Assert.Equal(["tune", "tune"], host.Recorder.Sounds);
        Assert.Equal(0, Assert.Single(host.Recorder.Loops).Value.Volume);
        Assert.False(Stores.Encrypted.GetBool(ZupMobileUtils.KeyMusic, fallback: true));
    }

    [Fact]
    public void The_world_clock_is_asked_again_two_minutes_after_its_retries_ran_out()
    {
        using var server = new LoopbackServer();
        var errors = new List<bool>();
        DailyRewardsManager.onInitialize += (error, _) => errors.Add(error);
        var clock = new SceneObject().Add(new DailyRewardsManager { worldClockUrl = server.Address + "/now" });
        host.Run(119);
        Assert.Equal(4, host.Recorder.Requests.Count);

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

        Assert.Equal(-1440 - 45 * (spin.PieceSelect - 1), wheel.LocalRotation, 0.01);
        Assert.Equal(1.5 * (4 + spin.PieceSelect / 8.0), Time.Elapsed, 0.05);
    }

    [Fact]
    public void The_map_shows_the_levels_near_the_last_unlocked_one_and_walks_to_a_clicked_one()
    {
        for (var level = 1; level < 10; level++)
            SmartMapViewUtils.SetStarsLevel(level, 2);
        var root = new SceneObject();
        var camera = root.AddChild("Camera").Add(new Camera { OrthographicSize = 10 });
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
        Assert.Equal(
            [(9, false), (10, false), (11, true), (12, true), (13, true)],
            map.dicLevelMap.Select(shown => (shown.Key, shown.Value.IsLocked)).Order());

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
            hub.UnregisterAll(Listen);
        }

        hub.Register(type, Listen);
        hub.Register(type, Listen);
        hub.Broadcast(type, null);
        hub.Broadcast(type, null);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void Helpers_keep_their_promises()
    {
        Assert.Equal("<color=#7F3F00>abc</color>", ZupHelper.Color("abc", new Color(0.5f, 0.25f, 0)));
        Assert.Equal(0.5f, ZupHelper.ScaleToFitSize(100, 100, 50, 0));
        Assert.Equal([1, 3], ZupHelper.RandomListIgnoreNumber(0, 4, 9, [0, 2]).Order());

        Assert.False(QovUtils.IsActionAvailable("gift", 60, availableFirstTime: false));
        host.Clock.Now += TimeSpan.FromSeconds(60);
        Assert.True(QovUtils.IsActionAvailable("gift", 60));
    }
}
