/*
 * Tells IAdNetwork.Load which form of ad it should load.
 */
namespace com.Qov.MobileThird;

public enum EAdType
{
    Banner,
    Interstitial,
    Rewarded,
    Video,
    Native,
}
