namespace com.Qov.MobileThird;

/// <summary>Shows one of our own ads, and follows its link.</summary>
public sealed class HouseAdView : Component
{
    public Image? icon;
    public Label? title;
    public Label? description;

    private string link = "";

    public void Show(HouseAd ad)
    {
        icon?.Picture = ad.Icon;
        title?.Text = ad.offname;
        description?.Text = ad.description;
        link = ad.link;
    }

    public void OnPress() => ZupMobileUtils.OpenURL(link);
}
