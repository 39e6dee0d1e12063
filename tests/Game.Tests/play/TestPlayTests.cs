namespace FudgeLine.Tests;

/// <summary>A level that was started from the editor.</summary>
public sealed class TestPlayTests
{
    [Theory]
    [InlineData("N1:2", false)]
    [InlineData("N1:3", false)]
    [InlineData("N1:3", true)]
    public void A_win_a_loss_and_a_quit_return_to_the_editor_without_a_popup_or_a_record(string goals, bool quits)
    {
        using var game = new HeadlessGame().InLobby();
        var scenes = SceneControlManager.Instance;
        scenes.RemoveCurrentScene();
        scenes.SetFirstMapToolSet(new SceneObject("Editor").Add(new StandInEditor { DontDestroyAtSceneChange = true }));
        // The source says nine moves and the loaded level is then set to one, so a single click on
        // the red pair wins N1:2 and loses N1:3.
        Levels.Load(Rounds.Source(9, goals), gid: 1).moveCount = 1;
        Display.Size = Display.Landscape;
        // Checked at each step, so a popup that opened only briefly on the way back would fail
        // too.
        game.Stepped += () => Assert.Equal(PopupType.PopupNone, game.Popup);

        scenes.LoadScene(SceneType.Game, SceneChangeEffect.Color, Color.Clear);
        game.Settle();
        Assert.Equal((1, Display.Portrait), (game.Level.moveCount, Display.Size));
        Assert.Equal(new Vector2(0, -115), CPanelGameUI.Instance.GetBoardPosition());

        if (quits)
            game.Press(Key.Escape);
        else
            game.ClickCell(0, 0);
        game.WaitForScene(SceneType.MapTool);

        Assert.Equal((1, 0), (game.Player.CurrentLevelNo, game.Player.lastLevelStreakFailCount));
    }

    private sealed class StandInEditor : SceneClass;
}
