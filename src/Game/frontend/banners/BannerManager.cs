namespace FudgeLine.Game;

/// <summary>Opens the notices that slide in above the popups.</summary>
public sealed class BannerManager : MonoSingleton<BannerManager>
{
    public SceneObject? ParentPopupGroup;
    public int OpenedBannerCount;

    public void Open(BannerType type)
    {
        Assets.Make(type.ToString(), ParentPopupGroup);
        OpenedBannerCount++;
    }
}
