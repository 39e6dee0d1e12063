namespace FudgeLine.Tests;

public sealed class ResultPopupTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().InLobby();
    private readonly PopupGameStart popup = (PopupGameStart)PopupManager.Instance.Open(PopupType.PopupGameStart)!;

    private IEnumerable<bool> GlowingStars => popup.ObjsStar.Select(star => star.Active && star.Child("StarGlow") != null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_star_takes_as_long_as_three_and_more_can_be_added()
    {
        popup.SetPopupLevelSuccess(score: 0, level: 1, GoalTarget.Score, starCount: 1, isLogined: false);
        game.Run(2.7f);
        Assert.Equal([false, false, false], GlowingStars);
        game.Run(0.2f);
        Assert.Equal([true, false, false], GlowingStars);
        Assert.Equal("", popup.TextScore.Text);

        game.Finish(popup.waitGetStarEffectForAdd(delay: 0, starCount: 2));
        game.Run(0.2f);
        Assert.Equal([true, true, false], GlowingStars);
    }

    [Fact]
    public void The_start_mode_plays_its_level_without_the_close_callback()
    {
        popup.eventClose = () => Assert.Fail("Playing is not closing.");
        popup.SetPopupLevelStart(2, GoalTarget.Jelly, starCount: 0, PopupGameStart.PoupGameStartType.GameStart, isHardLevel: false);
        game.WaitForPopup(PopupType.PopupGameStart);
        game.Click("Play");
        Assert.Equal((2, 2, true), (MapData.main.gid, game.Player.lastPlayedLevel, SceneControlManager.Instance.IsLoadingScene));
    }
}
