namespace com.Qov.MobileThird;

/// <summary>A panel that shows while something loads.</summary>
public sealed class UILoadingPanel : Component
{
    public bool IsShowLoading { get; private set; }

    public void SetActiveLoading(bool isShowLoading) => Owner.Active = IsShowLoading = isShowLoading;
}
