/*
 * Tests the popup that serves both as the start of a level and as its result, with its stars, its
 * ad funnel reports and its opening animation. The popup is opened once per test, over a fresh
 * lobby, and each test then puts it into the mode it needs. Timed effects are checked by running
 * the simulated clock to just before and just after the moment they are due.
 */
namespace FudgeLine.Tests;

public sealed class ResultPopupTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().InLobby();
    /// <summary>
    /// Field initialisers run in the order they are written, so this must stay below the game,
    /// which has to be in the lobby before a popup can open.
    /// </summary>
    private readonly PopupGameStart popup = (PopupGameStart)PopupManager.Instance.Open(PopupType.PopupGameStart)!;

    /// <summary>
    /// Evaluated afresh on each read, so the same property shows the stars as they stand after each
    /// run of the clock.
    /// </summary>
    private IEnumerable<bool> GlowingStars => popup.ObjsStar.Select(star => star.Active && star.Child("StarGlow") != null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_star_takes_as_long_as_three_and_more_can_be_added()
    {
        popup.SetPopupLevelSuccess(score: 0, level: 1, GoalTarget.Score, starCount: 1, isLogined: false);
        // The single star is still dark at 2.7 s and glows by 2.9 s.
        game.Run(2.7f);
        Assert.Equal([false, false, false], GlowingStars);
        game.Run(0.2f);
        Assert.Equal([true, false, false], GlowingStars);
        Assert.Equal("", popup.TextScore.Text);

        // The count passed here is the new total and not an increment: after one star, a count of
        // 2 leaves two glowing, not three.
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

    [Theory]
    [InlineData(nameof(PopupGameStart.SendAppEventAdWatchingFunnel), false, "Etc", "Levelball from Lobby")]
    [InlineData(nameof(PopupGameStart.SendAppEventAdWatchingFunnelForGuestBonus), true, "Etc", "Guest GameStartPopup RankingUI")]
    [InlineData(nameof(PopupGameStart.SendAppEventAdWatchingFunnelForPreBooster), false, "Etc", "Levelball from Lobby")]
    [InlineData(nameof(PopupGameStart.SendAppEventAdWatchingFunnelForStar), false, "Star, Cookie", "Level Result Popup")]
    public void An_ad_funnel_step_is_kept_for_its_offer_and_reported_with_the_time_since_the_funnel_began(
        string hook, bool guestOffer, string reward, string offeredAt)
    {
        var events = new SentEvents();
        // The funnel start is set to now and the clock then moves on by 7.9 s, which must be
        // reported as 7: the fraction is cut off, not rounded.
        AppEventManager.m_TempBox.PurchaseFunnelStepElapsedTime = Time.Now;
        game.Clock.Now += TimeSpan.FromSeconds(7.9);
        var step = AppEventManager.AdCompletedStepReached.Clicked_ADWatching_Button;

        // Calling by name lets one test body cover four methods that take the same arguments.
        typeof(PopupGameStart).GetMethod(hook)!.Invoke(popup, [3, step]);

        // The step goes into one of two fields, depending on the offer, and the other must keep
        // its default.
        Assert.Equal(guestOffer ? (default, step) : (step, default), (popup.adCompletedStepReached, popup.adCompletedStepReachedForGuestAds));
        events.AssertLast(
            "REWARD_AD_CONVERSION_RATE_M_7", $"ACCESSED_BY={offeredAt}", $"AD_REWARD_TYPE={reward}", "TIME_ELAPSED_SINCE_POPUP_OPENED=7",
            "AD_COMPLETED_STEP_REACHED=2. Clicked ADWatching Button");
    }

    [Fact]
    public void A_part_can_wait_hidden_until_the_popup_has_scaled_in()
    {
        var part = popup.Owner.AddChild("Part");

        popup.Start(popup.waitPopupOpenCompletely(part));
        // Stops 0.05 s short of the opening time, and the next run ends 0.05 s past it, so the
        // part has to appear in between.
        game.Run(popup.tweenTimeToOpen - 0.05f);
        Assert.False(part.Active);
        game.Run(0.1f);

        Assert.True(part.Active);
    }
}
