namespace com.Qov.MobileThird;

/// <summary>Why the store ended a purchase. The shops are given the name.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ExistingPurchasePending,
    Unknown,
}
