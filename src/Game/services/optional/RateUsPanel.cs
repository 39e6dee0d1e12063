/*
 * Opens only while the encrypted store holds no "RateUs" flag. OnPressRate sets that flag for
 * good, whereas HidePanel stores nothing, so a panel that was merely closed can be shown again.
 */
namespace com.Qov.MobileThird;

/// <summary>Asks for a rating, until one has been given.</summary>
public sealed class RateUsPanel : Component
{
    private const string RatedKey = "RateUs";

    public static event Action? OnRateUs;

    public void ShowPanel()
    {
        if (!Stores.Encrypted.GetBool(RatedKey))
            Owner.Active = true;
    }

    public void HidePanel() => Owner.Active = false;

    public void OnPressRate()
    {
        SocialManager.Instance.OpenRateGame();
        OnRateUs?.Invoke();
        Stores.Encrypted.SetBool(RatedKey, true);
        HidePanel();
    }

    internal static void ResetStatics() => OnRateUs = null;
}
