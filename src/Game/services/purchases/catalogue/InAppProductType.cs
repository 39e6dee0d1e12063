/*
 * Sorts products by how they are sold, which sets whether completing one uses it up and which name
 * the store knows it by.
 */
namespace com.Qov.MobileThird;

public enum InAppProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
