namespace FudgeLine.Game;

/// <summary>The check before anything is bought with coins.</summary>
internal static class CoinPayment
{
    /// <summary>Whether the player has the coins, beside those that a price still to be taken holds. If not, the coin shop opens.</summary>
    public static bool CanPayOrOpenShop(int price, AppEventManager.CoinCategory category)
    {
        if (PlayerDataManager.Instance.SpendableCoins >= price)
            return true;

        var tally = AppEventManager.m_TempBox;
        (tally.coinCategory, tally.adAccessedBy) = (category, AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup);
        PopupManager.Instance.OpenPopupShopCoin();
        return false;
    }
}
