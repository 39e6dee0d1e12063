using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>A continue bought with the in-game store beneath it, in the real window.</summary>
[Collection(InProcessWorld.Name)]
public sealed class ContinueWindowTests : IDisposable
{
    /// <summary>What the shipped table asks for the continue: all the player has.</summary>
    private const int ContinuePrice = 9;
    private const string OneMove = "moves 1\ngoals N1:3\nstars 2000 4000 60000\ngenerators drawn\nboard\nN1 N1 N2 N2 N3 N3 N4 N4";
    private const Booster.BoosterType Hammer = Booster.BoosterType.Hammer;

    /// <summary>
    /// The store opens only in the half second between the level's last move and its loss, so the hammer is pressed until it
    /// does; but a press that came after the store had opened would land on its backdrop, and close it.
    /// </summary>
    private static readonly TimeSpan StoreAnswer = TimeSpan.FromMilliseconds(150);

    /// <summary>Long enough for the game to say what a click has opened, on a busy machine.</summary>
    private static readonly TimeSpan ScreenAnswer = TimeSpan.FromSeconds(1);
    private static readonly Showing Store = new(SceneType.Game, PopupType.PopupInGameItemStore);
    private static readonly Showing Loss = new(SceneType.Game, PopupType.PopupGameOver);

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The hammer, pressed in the moment between the level's last move and its loss, opens the store, which is on top again once
    /// the continue is bought: the continue's coins are not there to spend while its moves fly.
    /// </summary>
    [Fact]
    public void A_store_on_top_again_while_a_continue_flies_cannot_spend_its_coins()
    {
        Today.Launch(data.Path, game =>
        {
            Levels.Store(OneMove, OneMove);
            game.Player.CurrentLevelNo = 2;
            game.Player.SaveCurrentLevel();
            game.Player.SetCoin(ContinuePrice);
            game.Player.UpdateBoosterData(Hammer, 0);
            Stores.Plain.SetInt("BuyBooster" + Hammer, 1);
        });
        var (start, cell, hammer, continueButton, firstRow) = Rehearse();

        Showing answer;
        using var display = new VirtualDisplay(width: 360, height: 640);
        using (var game = new RunningGame(display, Build.Linux, data.Path))
        {
            game.WaitFor("the lobby", () => game.Shown.Contains(new Showing(SceneType.Lobby)));
            ClickUntil(game, start, ScreenAnswer, "the level", () => game.Shown[^1].Scene != SceneType.Lobby);
            game.WaitFor("the level's lesson", () => game.Shown[^1] == new Showing(SceneType.Game, PopupType.PopupLiteTutorial));
            game.Press("Escape");
            game.WaitFor("the level", () => game.Shown[^1] == new Showing(SceneType.Game));
            game.Click(cell);
            ClickUntil(game, hammer, StoreAnswer, "the store or the loss", () => game.Shown.Any(shown => shown == Store || shown == Loss));
            game.WaitFor("the loss", () => game.Shown.Contains(Loss));
            Assert.Contains(Store, game.Shown);

            // The offer slides in, and takes a click only where it comes to rest.
            ClickUntil(game, continueButton, ScreenAnswer, "the store again", () => game.Shown.Count(shown => shown == Store) == 2);
            game.Click(firstRow);
            game.WaitFor("the store's answer", () => game.Shown[^1] != Store);
            answer = game.Shown[^1];

            // The continue's price reaches the disk as its moves land.
            Patience.Until(() => Stored().Coins <= 0, () => "The continue's moves never landed.");
            Assert.Equal(0, game.Close());
        }

        Assert.Equal((new Showing(SceneType.Game, PopupType.PopupShopCoin), (0, 0)), (answer, Stored()));
    }

    private static void ClickUntil(RunningGame game, Vector2 point, TimeSpan answer, string what, Func<bool> answered) =>
        Patience.Until(
            () =>
            {
                game.Click(point);
                return Patience.Within(answer, answered);
            },
            () => $"No click brought {what}.\n{string.Join('\n', game.Log)}");

    private (int Coins, int Hammers) Stored()
    {
        using var stored = HeadlessGame.Over(data.Path).InLobby();
        return (stored.Player.Coin, stored.Stock(Hammer));
    }

    private (Vector2 Start, Vector2 Cell, Vector2 Hammer, Vector2 Continue, Vector2 FirstRow) Rehearse()
    {
        using var rehearsal = HeadlessGame.Over(data.Path).InLobby();
        rehearsal.Run(1);
        var start = HeadlessHost.ScreenPointOf(SceneObject.FindNamed("Start")!);
        rehearsal.Enter(2);
        var (cell, hammer) = (LiveBoard.ScreenPointOf(0, 0), HeadlessHost.ScreenPointOf(SceneObject.FindNamed(nameof(Hammer))!));
        rehearsal.Tap(0, 0);
        rehearsal.WaitForPopup(PopupType.PopupGameOver);
        rehearsal.Run(2);
        var continueButton = HeadlessHost.ScreenPointOf(SceneObject.FindNamed("Continue")!);
        var store = (PopupInGameItemStore)PopupManager.Instance.Open(PopupType.PopupInGameItemStore)!;
        store.SetPopup(Hammer);
        rehearsal.Run(1.5f);
        return (start, cell, hammer, continueButton, HeadlessHost.ScreenPointOf(store.listItems[0].ButtonBuy.Owner));
    }
}
