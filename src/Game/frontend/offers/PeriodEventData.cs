namespace FudgeLine.Game;

/// <summary>When the dated packs are on sale, and what is offered after them.</summary>
public static class PeriodEventData
{
    public const int StarterPackLevel = 50;

    private const int December = 12;
    private const int FirstChristmasDay = 20;
    private const int LastChristmasDay = 30;

    /// <summary>The player has come far enough for the starter pack, and has never paid.</summary>
    public static bool StarterPackIsDue => PlayerDataManager.Instance is { PayCount: 0, CurrentLevelNo: >= StarterPackLevel };

    public static PeriodEvent GetCurrentPeriodEvent() =>
        Time.Now >= GetPeriodStartDateTime(PeriodEvent.Christmas) && Time.Now < GetPeriodEndDateTime(PeriodEvent.Christmas)
            ? PeriodEvent.Christmas
            : PeriodEvent.None;

    public static DateTime GetPeriodStartDateTime(PeriodEvent p) =>
        p == PeriodEvent.Christmas ? new DateTime(Time.Now.Year, December, FirstChristmasDay) : Time.Now;

    /// <summary>The first moment after the sale.</summary>
    public static DateTime GetPeriodEndDateTime(PeriodEvent p) =>
        p == PeriodEvent.Christmas ? new DateTime(Time.Now.Year, December, LastChristmasDay).AddDays(1) : Time.Now;

    /// <summary>True while a pack is on sale and not yet bought. It then opens, if the store has it.</summary>
    public static bool CheckAndOpenPopup()
    {
        if (GetCurrentPeriodEvent() != PeriodEvent.Christmas || AlreadyBuyPeriodEventPack(PeriodEvent.Christmas))
            return false;
        if (InAppManager.Instance.GetProduct((int)InAppManager.StoreProductType.PeriodEventChristmasPack) != null)
            PopupManager.Instance.Open(PopupType.PopupPeriodEventChristmasPack);
        return true;
    }

    public static bool AlreadyBuyPeriodEventPack(PeriodEvent p) => Stores.Progress.GetBool(BoughtKey(p));

    public static void SetBuyPeriodEventPack(PeriodEvent p)
    {
        Stores.Progress.SetBool(BoughtKey(p), true);
        Stores.Progress.Save();
    }

    public static void OnEventClosePeriodEventPopup()
    {
        if (StarterPackIsDue)
            PopupManager.Instance.Open(PopupType.PopupStarterPack);
    }

    private static string BoughtKey(PeriodEvent p) => $"BuyPackage{p}";
}
