using static FudgeLine.Game.AppEventManager;

namespace FudgeLine.Game;

/// <summary>What analytics remembers between events: counters of the run and of the level, and the context that popups leave.</summary>
public sealed class AppEventTempBox
{
    // The level, reset by InitGamePlay.
    public readonly List<Booster.BoosterType> listUsedBoosterOrder = [];
    public Booster.BoosterType itemTypeUsedRightBefore = Booster.BoosterType.NONE;
    public DateTime dateTimeGameStart = Time.Now;
    public int gameContinueCount;
    public int GameUnMatchedMoveBlockCount;
    public int NumOfItemsAlreadyUsedInLevel;
    public int totalCollectCount;
    public int UsedMoveCount;

    // The run.
    public DateTime dateTimeSpendStart = Time.Now;
    public int sessionGamePlayCount;
    public int sessionGameClearCount;
    public int sessionGameFailCount;
    public int TotalSpendInGameItemsCount;
    public int TotalSpentCoin;
    public bool firstSessionFailCheck = true;

    /// <summary>1 after a win, 0 after a loss, -1 before any level has ended.</summary>
    public int didClearLastPlayedLevel = -1;

    /// <summary>-1 when the player left the level, 1 when they left to retry it, 0 when they lost it.</summary>
    public int didPlayerQuit;

    // How the player came to a popup.
    public AdAccessedBy adAccessedBy = AdAccessedBy.Etc;
    public CoinCategory coinCategory = CoinCategory.Null;
    public CoinPurchasedProductType coinProductType = CoinPurchasedProductType.Regular_Coin_Pack;
    public FacebookLoginFromWhere fbLoginWhere = FacebookLoginFromWhere.ETC;
    public GetPermissionAccessedBy permissionAccessedBy = GetPermissionAccessedBy.ETC;
    public LifeAccessedBy sendLifeAccessedBy = LifeAccessedBy.Etc;
    public LifeAccessedBy askLifeAccessedBy = LifeAccessedBy.Etc;
    public SessionStartedAs remotePushAs = SessionStartedAs.Relaunched;
    public StageClearPopupClosedAction stageClearedPopupClosedAction = StageClearPopupClosedAction.None;
    public DateTime PurchaseFunnelStepElapsedTime = Time.Now;
    public bool isPurchaseInGameOver;
    public bool isOpenedUpdatePopup;
    public bool forceUpdate;
    public bool AutoDailyRewardPopup;

    // The player's history and accounts.
    public int prevGameBestScore;
    public int prevGameClearCount;
    public int prevGameFailCount;
    public int prevGamePlayCount;
    public int prevGameStar;
    public int didAreaTutorialPlay;
    public int loggedInType;
    public int isExistFacebookAcount;
    public int isExistPlayerAccount;

    // Read from the plain store at start.
    public int countFailStreak;
    public bool IsFirstLevelFail;
    public bool IsFirstLifeZero;
    public bool TokenCountSwitch;
    public int DungeonOpenCount;
    public int FirstGetTokenTime;
    public int LevelCountForTokenTime;
    public int DungeonLevelPlayCount;
    public int DungeonLevelFailCount;
    public int MidRewardCountInDungeon;
    public int MidRewardCountInEvent;
    public int MidRewardFailedCount;

    /// <summary>Whole seconds since the last step of a purchase.</summary>
    public int SecondsSinceFunnelStep => (int)(Time.Now - PurchaseFunnelStepElapsedTime).TotalSeconds;

    public void InitGamePlay()
    {
        dateTimeGameStart = Time.Now;
        listUsedBoosterOrder.Clear();
        GameUnMatchedMoveBlockCount = gameContinueCount = totalCollectCount = NumOfItemsAlreadyUsedInLevel = UsedMoveCount = 0;
        itemTypeUsedRightBefore = Booster.BoosterType.NONE;
    }

    public void SetTotalCollectCount(int[] countOfEachTargetCount) => totalCollectCount = countOfEachTargetCount.Sum();
}
