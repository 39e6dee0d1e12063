/*
 * Makes the settings that list the products on sale, with their ids, names, prices and coins.
 * Coins and Pack fill in the two common kinds of entry, and the removal of ads is written out
 * because it alone is non-consumable. ServiceObjects passes the result to the store manager.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game.Scenes;

/// <summary>What is for sale, in the order of <see cref="InAppManager.StoreProductType"/>. The first five follow the coin table.</summary>
public static class ProductCatalogue
{
    /// <summary>
    /// Position carries meaning, so inserting or moving an entry shifts the later ones against the
    /// enum. Five coin entries come first, then six packs, then the removal of ads.
    /// </summary>
    public static IAPSettingInfo Make() => new()
    {
        AndroidProductInfos =
        [
            Coins(10, 0.99f),
            Coins(33, 2.99f),
            Coins(60, 4.99f),
            Coins(130, 9.99f),
            Coins(300, 19.99f),
            Pack("starter_pack", "Starter Pack", 2.9f),
            Pack("bomb_pack", "Candy Bomb Pack", 1.99f),
            Pack("hammer_pack", "Magic Hammer Pack", 1.99f),
            Pack("column_pack", "V Bomb Pack", 1.99f),
            Pack("row_pack", "H Bomb Pack", 1.99f),
            Pack("christmas_pack", "Christmas Pack", 4.99f),
            new()
            {
                Id = "no_ads",
                Name = "No Ads",
                Price = 2.99f,
                Coin = 0,
                Type = InAppProductType.NonConsumable,
                nonConsumableType = EIapNonConsumableType.RemoveAds,
            },
        ],
    };

    /// <summary>
    /// Id and name both follow from the amount: 10 gives "coins_10" and "10 Coins". Changing an
    /// amount therefore changes the product's id.
    /// </summary>
    private static IAPProductInfo Coins(int coins, float dollars) =>
        new() { Id = $"coins_{coins}", Name = $"{coins} Coins", Coin = coins, Price = dollars };

    // What a pack holds is its popup's business.
    private static IAPProductInfo Pack(string id, string name, float dollars) => new() { Id = id, Name = name, Coin = 0, Price = dollars };
}
