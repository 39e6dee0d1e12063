/*
 * Exercises the popup manager: stacking, the blocker behind the top popup, the back key, close
 * callbacks, hold flags, layouts and the quit popup. Most callbacks come from Note, which writes
 * its label and whether a popup is open at that moment into the shared calls list. Comparing that
 * list afterwards shows which callbacks ran, in what order, and whether they ran before or after
 * the closing. Each test opens its popups on a fresh lobby, so the stack starts out empty.
 */
namespace FudgeLine.Tests;

public sealed class PopupStackTests : IDisposable
{
    /// <summary>
    /// A point near the corner of the screen, outside the popups, where a click meets the blocker
    /// if one is up.
    /// </summary>
    private static readonly Vector2 BesidePopups = new(5, 5);

    private readonly HeadlessGame game = new HeadlessGame().InLobby();
    private readonly List<string> calls = [];

    private static PopupManager Popups => PopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Yes", false)]
    [InlineData("No", false)]
    [InlineData("Close", false)]
    [InlineData("Yes", true)]
    [InlineData("No", true)]
    public void A_button_closes_the_popup_unless_held_and_then_calls_back(string button, bool held)
    {
        // The hold flags decide whether the popup is still there when the callback runs: "Yes"
        // logs open=False without a hold and open=True with one. Close has no hold flag, so it has
        // no held case.
        Popups.Open(PopupType.PopupCommonYesNo, true, Note("Close"), Note("Yes"), Note("No"), holdEventOK: held, holdEventNegative: held);
        game.WaitForPopup(PopupType.PopupCommonYesNo);
        game.Click(button);
        Assert.Equal([$"{button} open={held}"], calls);
    }

    [Fact]
    public void A_popup_beneath_another_takes_no_clicks_and_closes_itself_once()
    {
        var lower = Popups.Open(PopupType.PopupSetting, actionCloseEvent: Note("Lower"))!;
        // The upper popup is moved far off, so it does not cover ExitGame. The click can then fail
        // only because the popup it belongs to lies beneath another.
        Popups.Open(PopupType.PopupCommonInfo, enableBackCloseButton: false)!.Owner.LocalPosition = new Vector2(0, 2000);
        game.WaitForPopup(PopupType.PopupCommonInfo);
        game.Click("ExitGame");
        Assert.False(game.World.QuitRequested);

        lower.OnEventClose();
        // The second call finds the popup already closed and must not run its callback again. The
        // log reads open=True because the upper popup is still there.
        lower.OnEventClose();
        Assert.Equal(["Lower open=True"], calls);
        Assert.Equal(PopupType.PopupCommonInfo, game.Popup);
    }

    [Fact]
    public void The_blocker_and_the_back_key_follow_the_top_popup()
    {
        var settings = Popups.Open(PopupType.PopupSetting);
        // Asking again for the kind already on top returns the standing popup and drops the new
        // callback; the empty calls list at the end proves that it never ran.
        Assert.Same(settings, Popups.Open(PopupType.PopupSetting, actionCloseEvent: Note("Dropped")));
        Assert.Null(Popups.Open(PopupType.PopupGacha));
        var top = Popups.Open(PopupType.PopupCommonInfo, enableBackCloseButton: false, enableOverlapPopup: true, disableBackKey: true)!;
        // The blocker sits between the two in sibling order, so it covers the settings but not the
        // popup on top.
        Assert.Equal([settings!.Owner, Popups.ObjBackBlocking!, top.Owner], Popups.ParentPopupGroup.Children.TakeLast(3));
        // This popup was opened with both ways out switched off, so neither a click beside it nor
        // the back key may close it.
        game.Click(BesidePopups);
        game.Press(Key.Escape);
        Assert.Equal(PopupType.PopupCommonInfo, game.Popup);

        Popups.Close();
        // With the top popup gone, the blocker drops beneath the settings popup, which was opened
        // with the defaults. The next click beside it therefore closes it, and the blocker goes
        // away with the last popup.
        Assert.Equal(0, Popups.ObjBackBlocking!.SiblingIndex);
        game.Click(BesidePopups);
        Assert.False(Popups.IsOpenPopupNow() || Popups.ObjBackBlocking.Active || game.World.QuitRequested);
        Assert.Empty(calls);
    }

    /// <summary>A question asked apart neither takes over the one of its kind beneath it, nor is taken over by a later one.</summary>
    [Fact]
    public void Each_question_of_a_kind_on_top_of_one_asked_apart_keeps_its_words_with_its_answers()
    {
        Popups.OpenCommonPopup(PopupType.PopupCommonYesNo, "Lowest", "?", actionEvent: Note("Lowest"));
        Popups.Ask(PopupType.PopupCommonYesNo, "Apart", "?", actionEvent: Note("Apart"));
        Popups.OpenCommonPopup(PopupType.PopupCommonYesNo, "Later", "?", actionEvent: Note("Later"));

        var titles = new List<string>();
        // Each answer has to close its own popup, or this loop would not end. The questions come
        // off from the top down, so only the last answer, "Lowest", finds no popup open.
        while (Popups.CurrentPopup is PopupCommon question)
        {
            titles.Add(question.TextTitle.Text);
            question.OnEventOK();
        }

        Assert.Equal(["Later", "Apart", "Lowest"], titles);
        Assert.Equal(["Later open=True", "Apart open=True", "Lowest open=False"], calls);
    }

    /// <summary>The failing callback throws half way through an event, of which nothing is kept.</summary>
    [Fact]
    public void Closing_all_goes_on_past_a_failing_callback_and_keeps_nothing_of_its_event()
    {
        Popups.Open(PopupType.PopupSetting, actionCloseEvent: Note("Lower"));
        Popups.Open(PopupType.PopupCommonInfo, actionCloseEvent: () =>
        {
            // Save is called inside the batch, yet the exception leaves the block before the event
            // is complete. The key must be gone afterwards, even though it was both set and saved
            // here.
            using var together = Stores.SaveTogether();
            Stores.Progress.SetInt("half", 1);
            Stores.Progress.Save();
            throw new InvalidOperationException();
        });
        Popups.CloseAllPopup(UseCloseEvent: true);
        // The lower popup's callback still runs after the upper one's has thrown, and by then no
        // popup is open.
        Assert.Equal(["Lower open=False"], calls);
        Assert.False(Stores.Progress.HasKey("half"));
    }

    [Fact]
    public void Rows_pop_in_one_by_one_after_the_popup()
    {
        var popup = new SceneObject().Add<Popup>();
        popup.ListTweenObjects.AddRange(Enumerable.Range(0, 3).Select(_ => popup.Owner.AddChild("Row")));
        // The rows start one after another: at 0.46 s two of the three have begun to grow and the
        // third is still at scale 0. By 0.96 s they have all reached full size.
        game.Run(0.46f);
        Assert.Equal([true, true, false], popup.ListTweenObjects.Select(row => row.LocalScale.X > 0));
        game.Run(0.5f);
        Assert.All(popup.ListTweenObjects, row => Assert.Equal(Vector2.One, row.LocalScale));
    }

    [Fact]
    public void The_app_quit_popup_gets_the_shared_frame_and_a_promotion_without_a_banner_goes_at_once()
    {
        Popups.Open(PopupType.PopupBrimvaleCrossPromotion);
        game.Step();
        Assert.False(Popups.IsOpenPopupNow());

        // The two answers that keep the game going come before Quit, so QuitRequested has to be
        // still false when they are checked.
        foreach (var (button, quits) in new[] { ("Close", false), ("KeepPlaying", false), ("Quit", true) })
        {
            Popups.Open(PopupType.PopupAppQuit);
            game.WaitForPopup(PopupType.PopupAppQuit);
            game.Click(button);
            Assert.Equal((false, quits), (Popups.IsOpenPopupNow(), game.World.QuitRequested));
        }
    }

    /// <summary>
    /// A promotion needs both flags; with either one missing, the answer quits the game.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void The_back_key_answer_to_the_app_quit_popup_quits_unless_a_promotion_is_on_and_ready(
        bool promotionOn, bool bannerReady, bool promotes)
    {
        var events = new SentEvents();
        ServerDataTable.Instance.EnableAndroidAppQuitCrossPromotionPopup = promotionOn;
        (CM_main.instance.isCrossPromotionSuceess, CM_main.instance.CM_LageBanner) = (bannerReady, "ui/star");
        var quitPopup = (PopupAppQuit)Popups.Open(PopupType.PopupAppQuit, actionCloseEvent: Note("Closed"))!;
        game.WaitForPopup(PopupType.PopupAppQuit);

        quitPopup.OnEventAppQuitByBackButton();

        // The log reads open=False even when a promotion follows, so the quit popup closes and
        // calls back before the next popup opens.
        Assert.Equal(["Closed open=False"], calls);
        Assert.Equal((promotes ? PopupType.PopupAppQuitCrossPromotion : PopupType.PopupNone, !promotes), (game.Popup, game.World.QuitRequested));
        events.AssertLast("MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M", "PLAYER_RESPONSE=Back Button");
    }

    [Fact]
    public void A_layout_shows_only_its_own_parts_and_moves_those_that_have_a_place()
    {
        var popup = new SceneObject().Add<Popup>();
        var parts = new[] { "Kept", "Moved", "Other" }.Select(name => popup.Owner.AddChild(name)).ToList();
        parts.ForEach(part => part.Add(new Box(new Vector2(10))));
        popup.layoutObjects.AddRange(parts);
        // A zero vector means that the part has no place of its own: it is shown but keeps its
        // position and size.
        popup.SetLayout(LayoutType.Logout_FreeLife_FullLife, parts[0], Vector4.Zero);
        // The vector holds x, y, width and height, so this part ends at (20, 30) with a size of
        // (40, 50).
        popup.SetLayout(LayoutType.Logout_FreeLife_FullLife, parts[1], new Vector4(20, 30, 40, 50));
        popup.SetLayout(LayoutType.Logout_NoFreeLife_FullLife, parts[2], new Vector4(1, 2, 3, 4));

        popup.ChangeLayout(LayoutType.Logout_FreeLife_FullLife);

        Assert.Equal([true, true, false], parts.Select(part => part.Active));
        Assert.Equal(
            [(Vector2.Zero, new Vector2(10)), (new Vector2(20, 30), new Vector2(40, 50))],
            parts.Take(2).Select(part => (part.LocalPosition, part.Box!.SizeDelta)));
    }

    /// <summary>
    /// The open state is read when the callback runs, not when Note is called, and that is what
    /// lets the log tell closing first from calling back first.
    /// </summary>
    private Action Note(string what) => () => calls.Add($"{what} open={Popups.IsOpenPopupNow()}");
}
