/*
 * Shows one booster pack for sale and carries out its purchase. SetItem settles the count and
 * price and fills the labels from them. OnPressBuyItem later reports, animates and buys with those
 * same stored values, so what is charged is what was shown.
 */
namespace FudgeLine.Game;

/// <summary>One pack of boosters in the in-game store.</summary>
public sealed class ItemsInGameStore : Component
{
    public SceneObject ObjBoosterIconHammer = null!;
    public SceneObject ObjBoosterIconCandy = null!;
    public SceneObject ObjBoosterIconHHammer = null!;
    public SceneObject ObjBoosterIconVHammer = null!;
    public SceneObject[] ObjsMark = [];
    public SceneObject[] ObjsMarkBG = [];
    public SceneObject ObjLabelEffect = null!;
    public Label TextCount = null!;
    public Label TextCost = null!;
    public Label TextDiscount = null!;
    public Button ButtonBuy = null!;

    private PacketDataSpecItemData? itemData;
    private Booster.BoosterType boosterType;
    private int buyingItemListIndex;
    private int itemCount;
    private int itemPrice;

    /// <summary>
    /// An onsale value of 1 selects the sale count and price together; any other value selects the
    /// normal pair.
    /// </summary>
    public void SetItem(PacketDataSpecItemData _itemData, Booster.BoosterType _boosterType, int _buyingItemListIndex)
    {
        (itemData, boosterType, buyingItemListIndex) = (_itemData, _boosterType, _buyingItemListIndex);
        (itemCount, itemPrice) = itemData.onsale == 1
            ? (itemData.sale_cnt, itemData.sale_price)
            : (itemData.normal_cnt, itemData.normal_price);

        ObjBoosterIconHammer.Active = boosterType == Booster.BoosterType.Hammer;
        ObjBoosterIconCandy.Active = boosterType == Booster.BoosterType.CandyPack;
        ObjBoosterIconHHammer.Active = boosterType == Booster.BoosterType.HBomb;
        ObjBoosterIconVHammer.Active = boosterType == Booster.BoosterType.VBomb;
        ShowMark(itemData.mark);
        TextDiscount.Owner.Active = itemData.sale_rate > 0;
        TextDiscount.Text = $"{itemData.sale_rate}%\noff";
        TextCount.Show(itemCount);
        TextCost.Show(itemPrice);
    }

    public void OnPressBuyItem()
    {
        // Does nothing until SetItem has supplied a pack, or when the payment check turns the
        // purchase down.
        if (itemData == null || !CoinPayment.CanPayOrOpenShop(itemPrice, AppEventManager.CoinCategory.InGameItem))
            return;

        var player = PlayerDataManager.Instance;
        var pack = $"{AppEventCommonParameters.GetBoosterName(boosterType)} Pack {buyingItemListIndex + 1} : {itemCount} Items";
        // Sent before BuyBoosters, so that player.Coin is still the balance before the purchase.
        // The balance after it is worked out here: 100 coins and a price of 30 are reported as 100
        // and 70.
        AppEventManager.Instance.SendAppEventCoinConsumed(
            itemPrice, MapData.main.gid, player.Coin, player.Coin - itemPrice, AppEventManager.CoinCategory.InGameItem, pack, itemData.iid);

        // The flight is under way before the boosters are the player's, so that their button goes on showing the old count
        // until it lands.
        CPanelGameUI.Instance.ThrowPurchasedBoosterItemEffect(FlyingReward.EffectOf(boosterType), (int)boosterType, itemCount);
        player.BuyBoosters(boosterType, itemCount, itemPrice);

        // Closing goes through the store when it is the current popup; otherwise only the coin
        // display has to be put away.
        if (PopupManager.Instance.CurrentPopup is PopupInGameItemStore store)
            store.OnEventClose();
        else
            UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    private void ShowMark(int mark)
    {
        // Marks of 1 or less show nothing. A mark of 3 turns on the part at index 2 in both arrays
        // and turns the other parts off.
        ObjLabelEffect.Active = mark > 1;
        foreach (var (position, part) in ObjsMark.Index().Concat(ObjsMarkBG.Index()))
            part.Active = mark > 1 && position == mark - 1;
    }
}
