namespace FudgeLine.Game;

/// <summary>The settings that the framework keeps for any game.</summary>
public sealed class ZupCoreDataInfo
{
    public bool isRemoveAds;
    public bool enableSound = true;
    public bool enableMusic = true;
    public bool enableVibration = true;
}
