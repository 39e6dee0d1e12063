namespace FudgeLine.Game;

/// <summary>Asks whether to leave the application, and reports the answer.</summary>
public sealed class PopupAppQuit : PopupCombination
{
    public override void OnEventOK()
    {
        Report("Quit");
        base.OnEventOK();
        PromoteOrQuit();
    }

    public override void OnEventNegative()
    {
        Report("Keep Playing");
        base.OnEventNegative();
    }

    public override void OnEventClose()
    {
        Report("X button");
        base.OnEventClose();
    }

    public void OnEventAppQuitByBackButton()
    {
        Report("Back Button");
        base.OnEventClose();
        PromoteOrQuit();
    }

    protected override void OnStart()
    {
        AppEventManager.Instance.SendAppEventMISCTryToQuitByBackButton();
        base.OnStart();
    }

    private static void Report(string answer) => AppEventManager.Instance.SendAppEventMISCPlayerRespondToQuitPopup(answer);

    private static void PromoteOrQuit()
    {
        if (ServerDataTable.Instance.EnableAndroidAppQuitCrossPromotionPopup && PopupCrossPromotion.Banner != null)
            PopupManager.Instance.Open(PopupType.PopupAppQuitCrossPromotion);
        else
            World.Current.RequestQuit();
    }
}
