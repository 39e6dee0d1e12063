using com.Qov.MobileThird;

namespace FudgeLine.Tests;

/// <summary>What a player does in the shops, click by click.</summary>
internal static class Shopping
{
    /// <summary>A new player's lobby, with the store and the ads ready.</summary>
    public static HeadlessGame Lobby(DateTime? now = null)
    {
        var game = new HeadlessGame(clock: now is { } time ? new SteppedClock { Now = time } : null).InLobby();
        game.Run(2);
        return game;
    }

    extension(HeadlessGame game)
    {
        /// <summary>Coins, then hammers, row rockets, column rockets and candy bombs.</summary>
        public int[] Wallet() => [game.Player.Coin, .. game.Player.enableBoosterIndexes.Select(booster => game.Stock(booster))];

        public void AssertWalletAfterKill(params int[] expected)
        {
            using var relaunched = game.KillAndRestart().InLobby();
            Assert.Equal(expected, relaunched.Wallet());
        }

        public void AnswerStore(string button = "StoreBuy", PurchaseFailureReason? failure = null)
        {
            SceneObject.FindFirst<DemoStore>()!.Failure = failure;
            game.Run(0.5f);
            game.Click(button);
        }

        public void WatchAd(bool toTheEnd)
        {
            game.Run(toTheEnd ? PlaceholderAds.RewardSeconds + 0.1f : 1);
            game.Click(toTheEnd ? "AdFinish" : "AdSkip");
            game.Run(0.2f);
        }

        /// <summary>Clicks a part of the top popup, though one beneath may have a part of the same name.</summary>
        public void ClickOnTop(string name) => game.Click(PopupManager.Instance.CurrentPopup!.Owner.Descendant(name)!);

        public void WaitForCoinsToLand() => game.RunUntil(() => !UIManager.Instance.isWaitingToUpdateForEffect);
    }
}
