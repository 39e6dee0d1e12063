using brimvale.qz.maptool;
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

/// <summary>
/// A store answers in its own time, over every screen, so a purchase may settle as the screen that asked for it goes, or while
/// none is up. It gives all that it bought, in one commit, and touches nothing that has gone.
/// </summary>
public sealed class SettlingTests
{
    private static readonly (SceneType, SceneType) ToLobby = (SceneType.Game, SceneType.Lobby);
    private static readonly (SceneType, SceneType) ToLevel = (SceneType.Lobby, SceneType.Game);

    /// <summary>
    /// What the player owns once it is settled: coins, then hammers, row rockets, column rockets and candy bombs; whether the
    /// hammer's pack counts as bought; payments; freedom from ads, as the game and the ads keep it.
    /// </summary>
    private static readonly Dictionary<string, Leaving> Leavings = new()
    {
        ["a level quit"] = new(InLevel, game => game.Level.OnEventExitYes(), ToLobby, "30 5 1 1 1 True 1 False False"),
        ["a level lost"] = new(InLostLevel, Decline, ToLobby, "30 6 1 1 1 True 1 False False"),
        ["a level won"] = new(InWonLevel, game => game.Level.OnEventWinPopupClose(), ToLobby, "30 6 1 1 1 True 1 False False"),
        ["the lobby's coin shop"] = new(InCoinShop, game => game.Open(1), ToLevel, "30 1 1 1 1 False 1 False False"),
        ["the lobby's freedom from ads"] = new(FreeingOfAds, game => game.Open(1), ToLevel, "20 1 1 1 1 False 0 True True"),
        ["the lobby's starter pack"] = new(InStarterPack, game => game.Open(1), ToLevel, "40 2 1 2 2 False 1 False False"),
    };

    public static TheoryData<string, SwitchMoment> Cases()
    {
        var cases = new TheoryData<string, SwitchMoment>();
        foreach (var leaving in Leavings.Keys)
        {
            foreach (var moment in Enum.GetValues<SwitchMoment>())
                cases.Add(leaving, moment);
        }

        return cases;
    }

    /// <summary>
    /// The store answers at a moment of the switch away from the screen that asked. A kill at any write of its settling finds
    /// all of the purchase or none, and nothing of the shop that has gone, such as the double shop that a first purchase opens,
    /// shows on the screen that follows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_purchase_that_settles_as_its_screen_goes_gives_all_that_it_bought_in_one_commit(
        string leaving, SwitchMoment moment)
    {
        var (arrange, leave, (from, to), owned) = Leavings[leaving];
        using var game = arrange();
        var before = Owned(game);
        leave(game);
        Switching.RunTo(game, moment, from, to);

        var folders = Kills.FoldersLeftBy(game, SceneObject.FindFirst<StandInCard>()!.Accept);
        game.WaitForScene(to);
        game.Run(3);

        Assert.Equal((owned, false), (Owned(game), PopupManager.Instance.IsOpendPopupObject(PopupType.PopupCoinDoubleShop)));
        Assert.Equal([before, owned], Kills.Outcomes(folders, Owned).Distinct());
    }

    /// <summary>
    /// The store answers while the coin shop is up, and the level goes while the coins of a first purchase are still flying: the
    /// flight ends without its row, and the double shop that the purchase unlocked does not open over the screen that follows.
    /// </summary>
    [Theory]
    [InlineData("a level quit", 10)]
    [InlineData("a test play lost", 0)]
    public void A_coin_shop_whose_level_goes_while_its_coins_fly_opens_nothing_after_them(string leaving, int coins)
    {
        var testPlay = leaving == "a test play lost";
        using var game = testPlay ? InTestPlay() : Rounds.Start(9, "N6:1");
        var (before, to) = (game.Player.Coin, testPlay ? SceneType.MapTool : SceneType.Lobby);
        PopupManager.Instance.OpenPopupShopCoin();
        game.WaitForPopup(PopupType.PopupShopCoin);
        game.Click(TopPopup<PopupShopCoin>().listItem[0].Child("Button_Buy")!);
        game.AnswerStore();
        Assert.True(UIManager.Instance.isWaitingToUpdateForEffect);

        if (testPlay)
            game.Level.ResultGameLose(GameFailResultReason.MissionFailed);
        else
            game.Level.OnEventExitYes();
        game.WaitForScene(to);
        game.WaitForCoinsToLand();
        game.Run(1);

        var bar = UIManager.Instance.CoinCurrencyCamera.Owner.ActiveInHierarchy;
        Assert.Equal((to, before + coins, PopupType.PopupNone, !testPlay), (game.Scene, game.Player.Coin, game.Popup, bar));
    }

    private static HeadlessGame InTestPlay()
    {
        const int Level = 500;
        var game = new HeadlessGame(mode: StartMode.Editor);
        game.Step(5);
        Levels.Load(Rounds.Source(30, "N6:9"), Level);
        MapToolManager.Instance.topMenu.ChangeLevel(Level);
        game.Click("Play");
        game.WaitForScene(SceneType.Game);
        game.Settle();
        return game;
    }

    private static string Owned(HeadlessGame game) =>
        $"{string.Join(' ', game.Wallet())} {PopupBoosterPack.WasBought(Booster.BoosterType.Hammer)} {game.Player.PayCount} " +
        $"{AdNetworkManager.Instance.NoAds} {AdsManager.Instance.IsRemoveAds()}";

    private static HeadlessGame InLevel()
    {
        var game = Rounds.Start(9, "N6:1", before: game => game.Player.UpdateBoosterData(Booster.BoosterType.Hammer, 0));
        game.Click(nameof(Booster.BoosterType.Hammer));
        return BuyingThePack(game, PopupType.PopupBoosterPackHammer);
    }

    private static HeadlessGame InLostLevel()
    {
        var game = Rounds.Lost();
        return BuyingThePack(game, PopupType.PopupBoosterPackHammer);
    }

    private static HeadlessGame InWonLevel()
    {
        var game = Rounds.Start(5, "N1:2");
        game.ClickCell(0, 0);
        game.WaitForPopup(PopupType.PopupGameStart);
        return BuyingThePack(game, PopupType.PopupBoosterPackHammer);
    }

    private static HeadlessGame InCoinShop()
    {
        var game = Shopping.Lobby();
        game.Click("AddCoin");
        game.WaitForPopup(PopupType.PopupShopCoin);
        game.Click(TopPopup<PopupShopCoin>().listItem[0].Child("Button_Buy")!);
        game.Run(0.5f);
        return game;
    }

    private static HeadlessGame FreeingOfAds()
    {
        var game = Shopping.Lobby();
        game.Click("NoAds");
        game.Run(0.5f);
        return game;
    }

    private static HeadlessGame InStarterPack() => BuyingThePack(Shopping.Lobby(), PopupType.PopupStarterPack);

    /// <summary>Opens the pack over whatever is up, unless it is up already, and asks the store for it.</summary>
    private static HeadlessGame BuyingThePack(HeadlessGame game, PopupType pack)
    {
        if (game.Popup != pack)
            PopupManager.Instance.Open(pack);
        game.WaitForPopup(pack);
        game.ClickOnTop("BuyPack");
        game.Run(0.5f);
        return game;
    }

    private static void Decline(HeadlessGame game) => SceneObject.FindFirst<PopupGameOver>()!.OnEventClose();

    private sealed record Leaving(
        Func<HeadlessGame> Arrange, Action<HeadlessGame> Leave, (SceneType From, SceneType To) Switch, string Owned);
}
