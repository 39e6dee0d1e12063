/*
 * Drives the lobby scene in a headless game through clicks and simulated time, then reads the live
 * scene objects and singletons to see what became of them. Each test gets a fresh game already in
 * the lobby, and Dispose tears it down. Tests that need a certain level count or player position
 * call Rebuild, which sets both and loads the lobby anew. Tests about things that must last
 * restart the game and look again in the second one.
 */
namespace FudgeLine.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().InLobby();

    private static List<UIEpisodeItemList> Rows => SceneObject.FindAll<UIEpisodeItemList>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases fit one row per full twenty levels, with at least one row: 70 levels give 3 rows
    /// and 10 give 1. Level 41 lies in the third row. Level 65 would need a fourth, which 70 levels
    /// do not have, so the last row opens instead.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 5, 1)]
    [InlineData(100, 41, 5, 3)]
    [InlineData(70, 65, 3, 3)]
    [InlineData(10, 4, 1, 0)]
    public void The_current_row_or_else_the_last_is_open_and_input_comes_back(int levels, int current, int rows, int openRow)
    {
        Rebuild(levels, current);

        Assert.Equal(rows, Rows.Count);
        // SingleOrDefault throws if two rows are open, so this also proves that there is at most
        // one; 0 is the result when none is open.
        Assert.Equal(openRow, Rows.SingleOrDefault(row => row.tweenState == UIEpisodeItemList.EpisodeItemTweenState.Open)?.EpisodeNo ?? 0);
        Assert.True(UIDispatcher.Current.Enabled);
    }

    [Fact]
    public void Only_a_reached_ball_starts_its_level()
    {
        Rebuild(levels: 100, current: 43);
        game.Click("44");
        Assert.False(SceneControlManager.Instance.IsLoadingScene);
        Assert.Single(SceneObject.FindNamed("42")!.Require<UILevelBallButtonEvent>()._onStars, star => star.Active);

        // The level's text is supplied here and MapData.main is cleared, so the gid checked at the
        // end can only come from this click.
        Levels.Load("moves 3\ngoals N1:2\nboard\nN1 N1", gid: 42);
        MapData.main = null!;
        game.Click("42");
        game.WaitForScene(SceneType.Game);
        Assert.Equal(42, MapData.main.gid);
    }

    [Fact]
    public void A_row_ignores_presses_while_it_moves_or_is_locked()
    {
        // The second row is still locked, so the 20 balls of the open first row must stay the only
        // ones.
        game.Click(Rows[1].Owner.Child("Episode")!);
        Assert.Equal(20, SceneObject.FindAll<UILevelBallButtonEvent>().Count);

        // The first click starts closing the row and the second lands while it moves. Had the
        // second counted, the row would have opened again and its balls would be back.
        game.Click("Episode");
        game.Click("Episode");
        game.Run(1);
        Assert.Empty(SceneObject.FindAll<UILevelBallButtonEvent>());
        Assert.Equal(SceneLobby.RowPitch, Rows[0].RectPanel.Size.Y);
    }

    [Fact]
    public void The_sound_switches_work_and_are_kept()
    {
        game.Click("Settings");
        game.WaitForPopup(PopupType.PopupSetting);
        game.Click("Music");
        game.Click("Sound");
        game.Click("Copy");
        // The music loop is still playing, but at volume 0, so switching it off mutes it and does
        // not stop it.
        Assert.Equal(("BGM", 0f), Assert.Single(game.Recorder.Loops.Values));
        Assert.True(SoundPlayer.Current.EffectsMuted);
        Assert.Equal($"DeviceID : {PlayerDataManager.GetDeviceID()}", game.Recorder.Clipboard);

        using var next = game.Restart().InLobby();
        next.Click("Settings");
        next.WaitForPopup(PopupType.PopupSetting);
        // The toggle's value is true while the music is off.
        Assert.True(SceneObject.FindNamed("Music")!.Require<Toggle>().Value);
        next.Click("Sound");
        Assert.False(SoundPlayer.Current.EffectsMuted);
    }

    [Fact]
    public void Buying_no_ads_takes_its_button_away_for_good()
    {
        game.Run(3);
        game.Click("NoAds");
        game.Run(1);
        game.Click("StoreBuy");
        game.Run(1);
        Assert.False(Shows("NoAds"));

        using var next = game.Restart().InLobby();
        Assert.False(Shows("NoAds"));
    }

    /// <summary>
    /// Both values must be set before the scene loads, because the new lobby is built from them.
    /// </summary>
    private void Rebuild(int levels, int current)
    {
        (ServerDataTable.MAX_LEVEL, game.Player.CurrentLevelNo) = (levels, current);
        SceneControlManager.Instance.RemoveCurrentScene();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
        game.InLobby();
    }
}
