namespace FudgeLine.Game;

/// <summary>Holds what a cross-marketing service would deliver. None is connected, so what depends on it stays hidden.</summary>
public sealed class CM_main : Component
{
    public Picture? CM_LageBanner;
    public Picture? CM_SmallIcon;
    public bool isCrossPromotionSuceess;
    public string TargetAppUrl = "";
    public string TargetProjectCode = "";

    private static CM_main? _instance;

    public static CM_main instance => _instance.IsAlive()
        ? _instance
        : _instance = SceneObject.FindFirst<CM_main>() ?? new SceneObject("CallBannerInofo").Add<CM_main>();

    public void callAppInfo(string projectNameCode, string displayForm, string platform) { }
}
