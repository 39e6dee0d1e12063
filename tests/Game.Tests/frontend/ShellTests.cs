/*
 * Covers what surrounds the scenes: the coin bar and its flying coins, pausing and resuming, push
 * messages, and the change from one scene to another. Absences are simulated by moving the game's
 * clock between Pause and Resume, so no test has to wait for real time. The results are read from
 * the player, the UI manager and the scene manager, which all belong to the headless game made for
 * the test.
 */
using System.Globalization;

namespace FudgeLine.Tests;

public sealed class ShellTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().InLobby();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases fit one flight per full ten coins, with at least one and at most ten: 9 coins send
    /// 1, 57 send 5, and 500 send 10 rather than 50.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(57, 5)]
    [InlineData(500, 10)]
    public void Coins_fly_to_the_bar_while_the_back_key_waits(int coins, int flights)
    {
        var popup = PopupManager.Instance.Open(PopupType.PopupCommonInfo)!;
        var (before, flown) = (ShownCoins, new HashSet<SceneObject>());
        // Coins come and go at different times, so each step adds those in sight to a set.
        // Counting at a single moment could miss some, and the set keeps a coin from counting
        // twice.
        game.Stepped += () => flown.UnionWith(SceneObject.FindNamed("AddCoin")!.Children.Where(child => child.Name == "FlyingCoin"));
        // Must be set before the coins are added, so that the bar keeps showing the old amount
        // until they land.
        UIManager.holdOnUpdateCoin = true;
        game.Player.IncreaseCoin(coins);
        UIManager.Instance.ShowGetCoinEffect(popup.Owner, Vector2.Zero, popup.OnEventClose, coins);

        game.Press(Key.Escape);
        game.Run(1.5f);
        // The popup is closed by the callback once the coins have landed; the Escape pressed
        // earlier must not have closed it.
        Assert.True(popup.IsOpen);
        Assert.Equal(before, ShownCoins);

        game.RunUntil(() => !popup.IsOpen);
        game.Step(2);
        Assert.Equal((flights, $"{game.Player.Coin}", true), (flown.Count, ShownCoins, UIDispatcher.Current.Enabled));
    }

    [Fact]
    public void The_add_coin_button_revives_when_its_shop_is_closed_with_all_popups()
    {
        var button = SceneObject.FindNamed("AddCoin")!.Require<Button>();
        game.Click("AddCoin");
        Assert.False(button.Interactable);
        // The shop is swept away here without its own close button, and the add button has to
        // recover all the same.
        PopupManager.Instance.CloseAllPopup();
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Both limits are inclusive: exactly ten minutes begins a new period and exactly one day
    /// refreshes the lobby. Three days away inside a level begin a period but refresh nothing.
    /// </summary>
    [Theory]
    [InlineData("00:09:59", false, false, false)]
    [InlineData("00:10:00", false, true, false)]
    [InlineData("23:59:00", false, true, false)]
    [InlineData("1.00:00:00", false, true, true)]
    [InlineData("3.00:00:00", true, true, false)]
    public void An_absence_begins_a_play_period_and_a_day_refreshes_the_lobby(string absence, bool inLevel, bool newPeriod, bool refresh)
    {
        if (inLevel)
            game.Enter(1);
        // Set to true so that its turning false can serve as the sign of a new play period.
        game.Player.IsFirstSession = true;
        game.World.Pause();
        game.Clock.Now += TimeSpan.Parse(absence, CultureInfo.InvariantCulture);
        game.World.Resume();
        Assert.Equal((newPeriod, refresh), (!game.Player.IsFirstSession, UIManager.Instance.refreshLobby));
    }

    [Theory]
    [InlineData(NotificationAction.Opened, true)]
    [InlineData(NotificationAction.ButtonPressed, false)]
    public void An_opened_push_message_refreshes_the_lobby_at_the_next_resume(NotificationAction action, bool refresh)
    {
        UIManager.HandleNotificationOpened(action);
        game.World.Pause();
        // One minute is far below the day that would refresh the lobby by itself, so a refresh
        // here can only come from the message. The flag must be cleared in both cases.
        game.Clock.Now += TimeSpan.FromMinutes(1);
        game.World.Resume();

        Assert.Equal((refresh, false), (UIManager.Instance.refreshLobby, UIManager.remoteNotificationOpened));
    }

    [Fact]
    public void A_switch_swaps_scenes_behind_black_with_input_off_and_a_kept_scene_comes_back()
    {
        var scenes = SceneControlManager.Instance;
        var lobby = scenes.CurrentScene!;
        lobby.DontDestroyAtSceneChange = true;
        game.Click("Start");
        // Stops in the middle of the switch, when the old scene has just been turned off and the
        // screen must be fully black.
        game.RunUntil(() => !lobby.Owner.Active);
        var fader = scenes.sceneChangeLoading!;
        Assert.Equal((Color.Black, 1f), (fader.ImageColorFade.Color, fader.PanelsGroupChangeEffect[0].Alpha));
        Assert.False(UIDispatcher.Current.Enabled);

        game.Settle();
        scenes.LoadScene(SceneType.Lobby);
        game.WaitForScene(SceneType.Lobby);
        Assert.Same(lobby, scenes.CurrentScene);
        // A lobby that built its rows a second time on coming back would show twice this number.
        Assert.Equal(ServerDataTable.MAX_LEVEL / 20, SceneObject.FindAll<UIEpisodeItemList>().Count);
        // Inactive scenes are counted too, so a game scene left behind would be found.
        Assert.Single(SceneObject.FindAll<SceneClass>(includeInactive: true));
    }
}
