namespace com.Qov.MobileThird;

/// <summary>A product's tag in a shop.</summary>
public enum ETagProduct
{
    None,
    Hot,
    Best,
    Popular,
    Sale,
    New,
}
