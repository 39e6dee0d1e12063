namespace FudgeLine.Game.Scenes;

/// <summary>Every popup that can open.</summary>
public static class PopupTemplates
{
    public static IEnumerable<(PopupType Type, Template Template)> All =>
    [
        Of(PopupType.PopupCommonYesNo, MessagePopups.YesNo),
        Of(PopupType.PopupCommonInfo, MessagePopups.Info),
        Of(PopupType.PopupCommonAlarm, MessagePopups.Alarm),
        Of(PopupType.PopupConnectionLost, MessagePopups.ConnectionLost),
        Of(PopupType.PopupInAppPurchaseFailed, MessagePopups.PurchaseFailed),
        Of(PopupType.PopupGameStart, ResultPopup.Build),
        Of(PopupType.PopupSetting, SettingsPopup.Build),
        Of(PopupType.PopupGameQuit, LevelPopups.Quit),
        Of(PopupType.PopupLiteTutorial, LevelPopups.Tutorial),
        Of(PopupType.PopupAppQuit, PromotionPopups.AppQuit),
        Of(PopupType.PopupBrimvaleCrossPromotion, PromotionPopups.CrossPromotion),
        Of(PopupType.PopupAppQuitCrossPromotion, PromotionPopups.CrossPromotion),
        .. PlayPopups.All,
    ];

    public static Template List { get; } = new("PopupList", root => root.Add(new PopupList
    {
        listPopupType = [.. All.Select(popup => popup.Type)],
        listPopupObject = [.. All.Select(popup => popup.Template)],
    }));

    private static (PopupType, Template) Of(PopupType type, Action<SceneObject> build) => (type, new Template(type.ToString(), build));
}
