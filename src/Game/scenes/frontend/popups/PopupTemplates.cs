/*
 * Maps each popup type to the template that builds it, and packs the map into the PopupList that
 * the popup manager is given. A new popup needs one more entry in All. Several types share a
 * builder: the two game-over popups differ in their title, and both cross promotions look the
 * same.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Every popup that can open.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// The list is made anew at each read, with new Template objects, so two reads give equal types
    /// but different templates. PackLooks.Boosters is called during the read and returns the
    /// builder for that pack, whereas the other entries name a builder or wrap one in a lambda.
    /// </summary>
    public static IEnumerable<(PopupType Type, Template Template)> All =>
    [
        Of(PopupType.PopupCommonYesNo, MessagePopups.YesNo),
        Of(PopupType.PopupCommonInfo, MessagePopups.Info),
        Of(PopupType.PopupCommonAlarm, MessagePopups.Alarm),
        Of(PopupType.PopupConnectionLost, MessagePopups.ConnectionLost),
        Of(PopupType.PopupInAppPurchaseFailed, MessagePopups.PurchaseFailed),
        Of(PopupType.PopupGameMessageStart, StartMessageLook.Build),
        Of(PopupType.PopupGameOver, root => GameOverLook.Build(root, "So close!")),
        Of(PopupType.PopupGameOverCollectInfo, root => GameOverLook.Build(root, "Out of moves!")),
        Of(PopupType.PopupInGameItemStore, ItemStoreLook.Build),
        Of(PopupType.PopupGameStart, ResultPopup.Build),
        Of(PopupType.PopupSetting, SettingsPopup.Build),
        Of(PopupType.PopupGameQuit, LevelPopups.Quit),
        Of(PopupType.PopupLiteTutorial, LevelPopups.Tutorial),
        Of(PopupType.PopupAppQuit, PromotionPopups.AppQuit),
        Of(PopupType.PopupBrimvaleCrossPromotion, PromotionPopups.CrossPromotion),
        Of(PopupType.PopupAppQuitCrossPromotion, PromotionPopups.CrossPromotion),
        Of(PopupType.PopupShopCoin, CoinShopLook.Regular),
        Of(PopupType.PopupCoinDoubleShop, CoinShopLook.Doubled),
        Of(PopupType.PopupStarterPack, PackLooks.Starter),
        Of(PopupType.PopupPeriodEventChristmasPack, PackLooks.Christmas),
        Of(PopupType.PopupBoosterPackHammer, PackLooks.Boosters(Booster.BoosterType.Hammer, "Hammer Pack", count: 5)),
        Of(PopupType.PopupBoosterPackCandyPack, PackLooks.Boosters(Booster.BoosterType.CandyPack, "Candy Bomb Pack", count: 2)),
        Of(PopupType.PopupBoosterPackHBomb, PackLooks.Boosters(Booster.BoosterType.HBomb, "Row Rockets", count: 3)),
        Of(PopupType.PopupBoosterPackVBomb, PackLooks.Boosters(Booster.BoosterType.VBomb, "Column Rockets", count: 3)),
        Of(PopupType.PopupEventDailySpinReward, RouletteLook.Build),
        Of(PopupType.PopupRewardItems, RewardLook.Build),
    ];

    /// <summary>
    /// The two lists are matched by index: the type at one position belongs to the template at the
    /// same position. They come from two separate reads of All, which works because its order is
    /// fixed.
    /// </summary>
    public static Template List { get; } = new("PopupList", root => root.Add(new PopupList
    {
        listPopupType = [.. All.Select(popup => popup.Type)],
        listPopupObject = [.. All.Select(popup => popup.Template)],
    }));

    /// <summary>
    /// The type's own name becomes the template's name, so PopupType.PopupSetting gives a template
    /// called "PopupSetting".
    /// </summary>
    private static (PopupType, Template) Of(PopupType type, Action<SceneObject> build) => (type, new Template(type.ToString(), build));
}
