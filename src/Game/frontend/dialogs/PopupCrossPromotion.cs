using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The banner of another game, with a button to get it.</summary>
public sealed class PopupCrossPromotion : PopupCombination
{
    private bool isPressDownloadButton;

    /// <summary>The large banner, once the promotion is ready.</summary>
    public static Picture? Banner => CM_main.instance.isCrossPromotionSuceess ? CM_main.instance.CM_LageBanner : null;

    public Image ImageBanner { get; set; } = null!;

    public override void OnEventOK()
    {
        isPressDownloadButton = true;
        Report(isClose: false);
        base.OnEventOK();
        ZupMobileUtils.OpenURL(CM_main.instance.TargetAppUrl);
    }

    public override void OnEventClose()
    {
        if (!isPressDownloadButton)
            Report(isClose: true);
        base.OnEventClose();
    }

    protected override void OnStart()
    {
        ImageBanner.Picture = Banner;
        if (ImageBanner.Picture == null)
            PopupManager.Instance.Close(this);
        else
            base.OnStart();
    }

    private static void Report(bool isClose) =>
        AppEventManager.Instance.SendAppEventBrimvaleCrossPromotionConversionRate(isClose, "Corsspromotion Icon");
}
