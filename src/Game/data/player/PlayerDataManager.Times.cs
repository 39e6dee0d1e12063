namespace FudgeLine.Game;

// The dates of launches, play periods and the daily bonus.
public sealed partial class PlayerDataManager
{
    private const string FirstLaunchKey = "FirstGameLaunchTick_2";
    private const string FirstPlayKey = "FirstPlay";
    private const string LastLoginKey = "LastLoginDateTime";
    private const string DailyBonusKey = "LastDailyBonus";
    private const string PaidSpinsKey = "PaidSpinsOwed";
    private const string SessionStartKey = "SessionStartDateTime";
    private const string SessionEndKey = "SessionEndDateTime";

    /// <summary>The Unix time of the first launch.</summary>
    public static int firstGameLaunchTick;

    public bool IsFirstAppInstall = true;
    public bool IsFirstSession = true;
    public bool IsFirstPlayer = true;

    /// <summary>When the launch before this one was.</summary>
    public DateTime lastLoginDateTime = Time.Now;

    public DateTime lastRecvDailyBonusDateTime = Time.Now;
    public int LastPlayedUnixTime;

    /// <summary>The last daily bonus was on an earlier day than today, so today's is still to be had.</summary>
    public bool DailyBonusIsDue => AppEventCommonParameters.IsDifferentDay(lastRecvDailyBonusDateTime);

    /// <summary>Spins of the roulette that are paid for and have paid no prize yet, as the game ended while they turned.</summary>
    public int PaidSpinsOwed => Stores.Progress.GetInt(PaidSpinsKey);

    /// <summary>A spin of the roulette is the player's without a price: the day's free one, or one paid for before.</summary>
    public bool SpinIsOwed => DailyBonusIsDue || PaidSpinsOwed > 0;

    /// <summary>
    /// Reads the date of the last daily bonus, yesterday if there was none. The present takes its place only when that date is
    /// today: a bonus that is due stays due until it is paid, however this launch ends.
    /// </summary>
    public void LoadLastDailyBonusDate()
    {
        ReadDailyBonusDate();
        if (!DailyBonusIsDue)
            StampDailyBonus();
    }

    public void SetDailyBonusReceived()
    {
        lastRecvDailyBonusDateTime = Time.Now;
        StampDailyBonus();
    }

    /// <summary>
    /// Keeps a spin of the roulette that has been paid for, with coins or an ad, until it pays its prize. Coins are taken in the
    /// same save: a kill leaves the price with the spin owed, or neither.
    /// </summary>
    public void PayForSpin(int coins)
    {
        using var together = Stores.SaveTogether();
        if (coins > 0)
            DecreaseCoin(coins);
        Stores.Progress.SetInt(PaidSpinsKey, PaidSpinsOwed + 1);
    }

    /// <summary>
    /// Grants the prize of a spin of the roulette, and uses up the spin that it paid, in the same save, so that a kill leaves
    /// either both or neither: the day's free spin first, else one that was paid for.
    /// </summary>
    public void RewardDailySpin(ServerItemIndex item, int count)
    {
        using var together = Stores.SaveTogether();
        RewardServerItem(item, count, AppEventManager.ItemEarnedBy.Daily_Spin_Bonus, gid: -1, holdOnUpdateCoin: true);
        if (DailyBonusIsDue)
            SetDailyBonusReceived();
        else if (PaidSpinsOwed > 1)
            Stores.Progress.SetInt(PaidSpinsKey, PaidSpinsOwed - 1);
        else
            Stores.Progress.Delete(PaidSpinsKey);
    }

    public string GetSessionStartDateTimeString() => ReadableDate(SessionStartKey);

    public string GetSessionEndDateTimeString() => ReadableDate(SessionEndKey);

    public void SetSessionStartDateTimeString() => Stores.Plain.SetString(SessionStartKey, StoredDate.Now);

    public void SetSessionEndDateTimeString() => Stores.Plain.SetString(SessionEndKey, StoredDate.Now);

    private void ReadDailyBonusDate() =>
        lastRecvDailyBonusDateTime = StoredDate.Read(Stores.Progress, DailyBonusKey) ?? Time.Now.AddDays(-1);

    private static string ReadableDate(string key) => StoredDate.Read(Stores.Plain, key) != null ? Stores.Plain.GetString(key) : "";

    private static void StampDailyBonus()
    {
        Stores.Progress.SetString(DailyBonusKey, StoredDate.Now);
        Stores.Progress.Save();
    }

    private void RecordLaunch()
    {
        var store = Stores.Plain;
        firstGameLaunchTick = store.GetInt(FirstLaunchKey, Utils.ConvertToTimestamp(Time.Now));
        IsFirstPlayer = store.GetInt(FirstPlayKey, 1) == 1;
        var lastLogin = StoredDate.Read(store, LastLoginKey);
        IsFirstAppInstall = IsFirstSession = lastLogin == null;
        lastLoginDateTime = lastLogin ?? Time.Now;

        store.SetInt(FirstLaunchKey, firstGameLaunchTick);
        store.SetInt(FirstPlayKey, 0);
        store.SetString(LastLoginKey, StoredDate.Now);
        store.Save();
    }
}
