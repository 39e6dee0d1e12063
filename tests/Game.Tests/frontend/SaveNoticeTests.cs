/*
 * Checks where the notice of a failed save lies on the screen in the lobby, over a popup and in a
 * level. The game runs on a file system that is full from the start, so the notice comes up
 * without further steps. Each test compares the notice's rectangle with the parts that must stay
 * visible, and two of them also tap on it to see that nothing beneath reacts.
 */
namespace FudgeLine.Tests;

/// <summary>The notice of a failed save stays in sight and hides nothing that the player needs, nor lets a tap through to it.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private const int Rows = 9;
    /// <summary>
    /// Added to a cell's centre to reach its upper edge.
    /// </summary>
    private const float HalfCell = 36;

    private static readonly string TallestBoard =
        "moves 3\ngoals N1:2\ngenerators drawn\nboard\n" + string.Join("\n", Enumerable.Repeat("N1 N2 N3 N4 N1 N2 N3 N4 N1", Rows));

    private readonly HeadlessGame game = new HeadlessGame(data: new MemoryFileSystem { Full = true }).InLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_the_lobby_it_leaves_the_coin_bar_clear_and_a_tap_on_it_opens_nothing()
    {
        var notice = ShownNotice();
        var bar = SceneObject.FindNamed("Coins")!.Parent!;
        AssertClear(notice, bar, SceneObject.FindNamed("AddCoin")!);

        var area = ScreenRect(notice);
        // Taps near both ends and in the middle, because different lobby parts may lie beneath
        // different stretches of the notice.
        foreach (var x in new[] { area.Min.X + 4, area.Center.X, area.Max.X - 4 })
            game.Click(new Vector2(x, area.Center.Y));
        // Gives a popup opened by one of the taps time to show itself.
        game.Run(1);
        Assert.False(PopupManager.Instance.IsActive, $"{PopupManager.Instance.CurrentPopupType} {area}");
    }

    [Fact]
    public void Over_the_tallest_popup_it_leaves_the_panel_and_its_close_button_clear()
    {
        game.Click("AddCoin");
        game.Run(1.2f);
        var shop = PopupManager.Instance.CurrentPopup!;
        Assert.Equal(PopupType.PopupShopCoin, shop.m_PopupType);

        var notice = ShownNotice();
        AssertClear(notice, shop.Owner.Descendant("Body")!, shop.Owner.Descendant("Close")!);
        // The tap must neither reach the shop nor count as a click beside it, which could close
        // it.
        game.Click(ScreenPoint(notice));
        game.Run(1);
        Assert.True(shop.IsOpen);
    }

    [Fact]
    public void In_a_level_it_leaves_the_panels_the_moves_the_tallest_board_and_an_aimed_boosters_guide_clear()
    {
        Levels.Replace((1, TallestBoard));
        game.Enter(1);
        game.Settle();
        var notice = ShownNotice();
        AssertClear(notice, SceneObject.FindNamed("Goal")!, SceneObject.FindNamed("Score")!, SceneObject.FindNamed("Moves")!);
        // Rows are counted from the bottom and screen heights grow upwards, so row 8 is the top
        // one of nine and the notice has to begin above its upper edge.
        var topCell = LiveBoard.ScreenPointOf(0, Rows - 1);
        Assert.True(ScreenRect(notice).Min.Y > topCell.Y + HalfCell, $"The notice at {ScreenRect(notice)} reaches the top row, at {topCell.Y}.");

        var card = game.TakeOut(Booster.BoosterType.Hammer).guide!.textGuide.Owner.Parent!;
        // The notice is looked up again because taking out the booster changes what is on the
        // screen. The guide's card is checked along with those of its children that have a box.
        AssertClear(ShownNotice(), [card, .. card.Children.Where(part => part.Box != null)]);
    }

    /// <summary>
    /// Runs one step first, so that the notice is placed for what the screen shows now.
    /// </summary>
    private SceneObject ShownNotice()
    {
        game.Step();
        return SaveNotice();
    }

    private static Vector2 ScreenPoint(SceneObject target) => HeadlessHost.ScreenPointOf(target);
}
