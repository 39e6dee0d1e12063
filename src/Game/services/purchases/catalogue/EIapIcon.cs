namespace com.Qov.MobileThird;

/// <summary>The size of a product's heap of coins.</summary>
public enum EIapIcon
{
    None = -1,
    VerySmall,
    Small,
    MediumSmall,
    MediumLarge,
    Large,
    VeryLarge,
}
