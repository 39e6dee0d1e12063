namespace com.Qov.MobileThird;

/// <summary>Whether a level shows one picture for each count of stars, or each star by itself.</summary>
public enum ETypeStarMapLevel
{
    Solid,
    Separated,
}
