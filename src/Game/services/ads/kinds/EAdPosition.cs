namespace com.Qov.MobileThird;

/// <summary>Where the banner sits.</summary>
public enum EAdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
