namespace FudgeLine.Game;

// Coins, boosters and purchases. Each change is on the disk before its call returns, or, within Stores.SaveTogether, with
// the rest of its event. A test play keeps its own in memory.
public sealed partial class PlayerDataManager
{
    public const int DefaultBoosterCount = 0;

    private const string KEY_COIN = "CCC";
    private const string KEY_HEADER_BOOSTER = "Booster_";
    private const int StartingCoins = 20;
    private const int StartingBoosters = 1;

    /// <summary>Indexed by <see cref="Booster.BoosterType"/>.</summary>
    public readonly int[] BoosterCount = new int[12];

    /// <summary>The keys of the item-shop offers that grant each <see cref="ServerItemIndex"/>.</summary>
    public readonly Dictionary<int, List<int>> dicBoosterItemList = [];

    /// <summary>The boosters of the in-game bar, in slot order.</summary>
    public readonly Booster.BoosterType[] enableBoosterIndexes =
        [Booster.BoosterType.Hammer, Booster.BoosterType.HBomb, Booster.BoosterType.VBomb, Booster.BoosterType.CandyPack];

    private readonly List<CoinHold> holds = [];

    public int PayCount;
    public float PayTotalDollar;
    public int LastPayUnixTimeStamp;
    public bool EnabledDoubleShopCoin;

    /// <summary>
    /// While an editor's test play runs, the wallet is its own: it starts as the player's, and what the test play spends or
    /// earns is never stored, and is dropped when it ends.
    /// </summary>
    public bool WalletOfTestPlay { get; private set; }

    public int Coin { get; private set; }

    /// <summary>The coins that a purchase may take now: the player's, less those that a price still to be taken holds.</summary>
    public int SpendableCoins
    {
        get
        {
            holds.RemoveAll(hold => !hold.IsHeld);
            return Coin - holds.Sum(hold => hold.Price);
        }
    }

    public static string GetRewardCountValue(ServerItemIndex itemIndex, int count) => $"x {count}";

    public void IncreaseCoin(int n) => SetCoin(Coin + n);

    /// <summary>The caller checks that the player can afford it.</summary>
    public void DecreaseCoin(int n) => SetCoin(Coin - n);

    /// <summary>
    /// Sets a price aside at its check, for as long as <paramref name="stillOwed"/> says that it is to be taken. Nothing is
    /// stored until <see cref="TakeHeld"/> takes it, so a close or a kill before then costs nothing; and as it was checked
    /// against the spendable coins, which it then leaves out, it cannot be spent twice.
    /// </summary>
    public CoinHold HoldCoins(int price, Func<bool> stillOwed)
    {
        var hold = new CoinHold(price, stillOwed);
        holds.Add(hold);
        return hold;
    }

    /// <summary>Takes a held price, if it is still held, in the same call that ends the hold.</summary>
    public void TakeHeld(CoinHold hold)
    {
        if (!hold.IsHeld)
            return;
        hold.Release();
        holds.Remove(hold);
        DecreaseCoin(hold.Price);
    }

    public void SetCoin(int n)
    {
        Coin = n;
        if (WalletOfTestPlay)
            return;
        Stores.Progress.SetInt(KEY_COIN, n);
        Stores.Progress.Save();
    }

    /// <summary>Takes the price and grants the boosters in one save: a kill leaves the player with both or neither.</summary>
    public void BuyBoosters(Booster.BoosterType boosterType, int count, int price)
    {
        using var together = Stores.SaveTogether();
        DecreaseCoin(price);
        IncreaseBoosterData(boosterType, count, AppEventManager.ItemEarnedBy.Purchased_with_Coins);
    }

    public void UpdateBoosterData(Booster.BoosterType boosterType, int count)
    {
        BoosterCount[(int)boosterType] = Math.Max(0, count);
        SaveBoosterData();
        RefreshBoosterBar();
    }

    public void IncreaseBoosterData(Booster.BoosterType boosterType, int inc, AppEventManager.ItemEarnedBy earnedBy)
    {
        if (boosterType == Booster.BoosterType.NONE)
            return;
        var old = BoosterCount[(int)boosterType];
        AppEventManager.Instance.SendAppEventInGameItemEarned(boosterType, earnedBy, inc, price: 0, old);
        UpdateBoosterData(boosterType, old + inc);
    }

    public void IncreaseBoosterData(ServerItemIndex itemIndex, int inc, AppEventManager.ItemEarnedBy earnedBy) =>
        IncreaseBoosterData(ServerDataTable.GetBoosterTypeFromServerItemIndex(itemIndex), inc, earnedBy);

    public void SaveBoosterData()
    {
        if (WalletOfTestPlay)
            return;
        foreach (var (kind, count) in BoosterCount.Index())
            Stores.Progress.SetInt(KEY_HEADER_BOOSTER + kind, count);
        Stores.Progress.Save();
    }

    /// <summary>Grants coins or one of the four boosters of the bar; any other item is ignored.</summary>
    public void RewardServerItem(
        ServerItemIndex itemIndex, int count, AppEventManager.ItemEarnedBy earnedBy, int gid = 0, bool holdOnUpdateCoin = false)
    {
        if (itemIndex != ServerItemIndex.Coin)
        {
            IncreaseBoosterData(itemIndex, count, earnedBy);
            return;
        }

        var before = Coin;
        IncreaseCoin(count);
        UIManager.holdOnUpdateCoin = holdOnUpdateCoin;
        AppEventManager.Instance.SendAppEventCoinEarned(gid, before, count, Coin, earnedBy);
    }

    /// <summary>The booster's slot in the bar. Without one it is -1, or 0 with <paramref name="needException"/>.</summary>
    public int GetBoosterUiIndexesFromBoosterType(Booster.BoosterType boosterType, bool needException = false) =>
        Math.Max(Array.IndexOf(enableBoosterIndexes, boosterType), needException ? 0 : -1);

    /// <summary>One more of every booster, without storing it.</summary>
    public void CheatGetMoreBooster()
    {
        for (var kind = 0; kind < BoosterCount.Length; kind++)
            BoosterCount[kind]++;
        RefreshBoosterBar();
    }

    public bool IsPayUser() => PayCount > 0;

    /// <summary>Gives an editor's test play a wallet of its own, a copy of the player's.</summary>
    public void BeginTestPlay() => WalletOfTestPlay = true;

    /// <summary>
    /// Drops what the test play spent and earned: the player's own wallet is the one in the stores, and the double shop's alarm
    /// shows whether the player's is on, whatever a pack bought in the test play switched.
    /// </summary>
    public void EndTestPlay()
    {
        WalletOfTestPlay = false;
        LoadWallet();
        LoadPayInfo();
        UIManager.Instance.ShowDoubleShopCoinAlarm(EnabledDoubleShopCoin);
    }

    public void SavePayInfo()
    {
        if (WalletOfTestPlay)
            return;
        Stores.Plain.SetInt("P_Count", PayCount);
        Stores.Plain.SetFloat("P_Total", PayTotalDollar);
        Stores.Plain.SetInt("P_Date", LastPayUnixTimeStamp);
        Stores.Plain.SetBool("P_DoubleShop", EnabledDoubleShopCoin);
        Stores.Plain.Save();
    }

    private static void RefreshBoosterBar() => CPanelGameUI.Current?.UpdateTextBoosterCount();

    private void LoadPayInfo()
    {
        PayCount = Stores.Plain.GetInt("P_Count");
        PayTotalDollar = Stores.Plain.GetFloat("P_Total");
        LastPayUnixTimeStamp = Stores.Plain.GetInt("P_Date");
        EnabledDoubleShopCoin = Stores.Plain.GetBool("P_DoubleShop");
    }

    private void LoadWallet()
    {
        Coin = Stores.Progress.GetInt(KEY_COIN, StartingCoins);
        for (var kind = 0; kind < BoosterCount.Length; kind++)
            BoosterCount[kind] = Stores.Progress.GetInt(KEY_HEADER_BOOSTER + kind, StartingBoosters);
    }
}
