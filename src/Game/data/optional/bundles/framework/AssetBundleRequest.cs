using FudgeLine.Game;

namespace com.Qov.MobileThird;

/// <summary>Assets on their way out of a loaded bundle. They are there on the next frame.</summary>
public sealed class AssetBundleRequest(List<BundleAsset> allAssets)
{
    private readonly long madeInFrame = Time.Frame;

    public bool IsDone => Time.Frame > madeInFrame;
    public float Progress => IsDone ? 1 : 0;
    public List<BundleAsset> AllAssets => IsDone ? allAssets : [];
    public BundleAsset? Asset => AllAssets.FirstOrDefault();
}
