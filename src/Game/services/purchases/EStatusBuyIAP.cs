namespace com.Qov.MobileThird;

/// <summary>The answer to a request to buy.</summary>
public enum EStatusBuyIAP
{
    None,
    NotInitializeIAP,
    NotContainInStore,
    InProcess,
    Success,
}
