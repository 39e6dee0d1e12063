namespace FudgeLine.Game;

// An event that an exception left half done commits nothing, and the stores hold again what they held before it: the values
// here are read from them again, so that neither the screen nor the next save carries half of it.
public sealed partial class PlayerDataManager
{
    protected override void OnEnable() => Stores.Reverted += ReadStoresAgain;

    protected override void OnDisable() => Stores.Reverted -= ReadStoresAgain;

    private void ReadStoresAgain()
    {
        // A test play's wallet is its own, and the stores hold none of it.
        if (!WalletOfTestPlay)
        {
            LoadWallet();
            LoadPayInfo();
            UIManager.Instance.ShowDoubleShopCoinAlarm(EnabledDoubleShopCoin);
        }

        LoadProgress();
        ReadDailyBonusDate();
        RefreshBoosterBar();
    }
}
