/*
 * Lets the right store record be picked from the settings; a record without a type counts as
 * AppleStore.
 */
namespace com.Qov.MobileThird;

public enum EStorePublishType
{
    AppleStore,
    GooglePlayStore,
    SamsungStore,
    AmazonStore,
}
