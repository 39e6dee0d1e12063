using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Picks the promotion for the lobby's banner row from the built-in list, and follows its link.</summary>
public sealed class VqCrossPromotion : Component
{
    /// <summary>The promotion in use. The option table writes into it too.</summary>
    public static VqCPData data = new();

    private VqCPData[] _promotions = [];

    public void OnPressBanner() => ZupMobileUtils.OpenURL(data.downloadUrl);

    internal static void ResetStatics() => data = new VqCPData();

    protected override void OnStart()
    {
        _promotions = ConfigJson.Read<VqCPData[]>(Assets.FindText("cross_promotions")) ?? [];
        if (_promotions.Length > 0)
            data = Rng.Looks.Pick(_promotions);
    }
}
