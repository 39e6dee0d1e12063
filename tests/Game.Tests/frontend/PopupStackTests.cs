namespace FudgeLine.Tests;

public sealed class PopupStackTests : IDisposable
{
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
        Popups.Open(PopupType.PopupCommonYesNo, true, Note("Close"), Note("Yes"), Note("No"), holdEventOK: held, holdEventNegative: held);
        game.WaitForPopup(PopupType.PopupCommonYesNo);
        game.Click(button);
        Assert.Equal([$"{button} open={held}"], calls);
    }

    [Fact]
    public void A_popup_beneath_another_takes_no_clicks_and_closes_itself_once()
    {
        var lower = Popups.Open(PopupType.PopupSetting, actionCloseEvent: Note("Lower"))!;
        Popups.Open(PopupType.PopupCommonInfo, enableBackCloseButton: false)!.Owner.LocalPosition = new Vector2(0, 2000);
        game.WaitForPopup(PopupType.PopupCommonInfo);
        game.Click("ExitGame");
        Assert.False(game.World.QuitRequested);

        lower.OnEventClose();
        lower.OnEventClose();
        Assert.Equal(["Lower open=True"], calls);
        Assert.Equal(PopupType.PopupCommonInfo, game.Popup);
    }

    [Fact]
    public void The_blocker_and_the_back_key_follow_the_top_popup()
    {
        var settings = Popups.Open(PopupType.PopupSetting);
        Assert.Same(settings, Popups.Open(PopupType.PopupSetting, actionCloseEvent: Note("Dropped")));
        Assert.Null(Popups.Open(PopupType.PopupGacha));
        var top = Popups.Open(PopupType.PopupCommonInfo, enableBackCloseButton: false, enableOverlapPopup: true, disableBackKey: true)!;
        Assert.Equal([settings!.Owner, Popups.ObjBackBlocking!, top.Owner], Popups.ParentPopupGroup.Children.TakeLast(3));
        game.Click(BesidePopups);
        game.Press(Key.Escape);
        Assert.Equal(PopupType.PopupCommonInfo, game.Popup);

        Popups.Close();
        Assert.Equal(0, Popups.ObjBackBlocking!.SiblingIndex);
        game.Click(BesidePopups);
        Assert.False(Popups.IsOpenPopupNow() || Popups.ObjBackBlocking.Active || game.World.QuitRequested);
        Assert.Empty(calls);
    }

    [Fact]
    public void Closing_all_goes_on_past_a_failing_callback()
    {
        Popups.Open(PopupType.PopupSetting, actionCloseEvent: Note("Lower"));
        Popups.Open(PopupType.PopupCommonInfo, actionCloseEvent: () => throw new InvalidOperationException());
        Popups.CloseAllPopup(UseCloseEvent: true);
        Assert.Equal(["Lower open=False"], calls);
    }

    [Fact]
    public void Rows_pop_in_one_by_one_after_the_popup()
    {
        var popup = new SceneObject().Add<Popup>();
        popup.ListTweenObjects.AddRange(Enumerable.Range(0, 3).Select(_ => popup.Owner.AddChild("Row")));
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

        foreach (var (button, quits) in new[] { ("Close", false), ("KeepPlaying", false), ("Quit", true) })
        {
            Popups.Open(PopupType.PopupAppQuit);
            game.WaitForPopup(PopupType.PopupAppQuit);
            game.Click(button);
            Assert.Equal((false, quits), (Popups.IsOpenPopupNow(), game.World.QuitRequested));
        }
    }

    private Action Note(string what) => () => calls.Add($"{what} open={Popups.IsOpenPopupNow()}");
}
