using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>A button that leads to customer service.</summary>
public sealed class ButtonLinkToCSUrl : Component
{
    public void OnPressButton() => SocialManager.Instance.OpenLinkDeveloper();
}
