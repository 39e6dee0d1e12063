/*
 * Fills the shop's rows from the coin table as the shop starts. A pack's position ties everything
 * together: it picks the row, the store product whose price is shown, and the entry in
 * listCoinItemIndex that a press later turns back into a table id. Changing the order or the
 * filter for one of these therefore changes what a press buys.
 */
using static System.FormattableString;

namespace FudgeLine.Game;

// Filling the rows from the coin table. Their parts are found by name.
public sealed partial class PopupShopCoin
{
    private const int NoMark = 0;
    private const int MostPopularMark = 1;
    private const int BestValueMark = 2;

    /// <summary>The table id of the pack in each filled row.</summary>
    private readonly List<int> listCoinItemIndex = [];

    /// <summary>Numbered otherwise than the marks of the coin table.</summary>
    public enum SaleType
    {
        Normal,
        BestValue,
        MostPopular,
    }

    /// <summary>The rows, from the top.</summary>
    public List<SceneObject> listItem { get; } = [];

    /// <summary>What a row of the double shop calls the label of its doubled coins.</summary>
    public static string DoubledLabelName(int row) => row == 0 ? "Text_X2" : $"Text_X2_{row + 1:00}";

    private static void SetText(SceneObject parent, string label, string text) => parent.Child(label)!.Require<Label>().Text = text;

    private static void ShowBonus(SceneObject row, float rate)
    {
        var badge = row.Child("Tween")!.Child("GroupRateMore")!;
        badge.Active = rate != 0;
        SetText(badge, "Text_RatePercent", Invariant($"{rate}%"));
    }

    private static void ShowPrice(Button buy, PacketDataSpecCoin pack, int storeIndex)
    {
        // Without a store product the label falls back to the table's dollar price.
        var product = InAppManager.Instance.GetProduct(storeIndex);
        buy.Owner.GetInChildren<Label>()!.Text = product == null ? Invariant($"USD {pack.price}") : StorePrice(product);
        buy.Interactable = InAppManager.Instance.ProductAvailableToPurchase(product);
    }

    private static void ShowMark(SceneObject row, int mark)
    {
        // An unknown mark leaves the row's decorations as they are, while NoMark switches both
        // off.
        if (mark is not (NoMark or MostPopularMark or BestValueMark))
            return;
        row.Child("ListBg_MostPopular")!.Active = row.Child("Img_MostPopular")!.Active = mark == MostPopularMark;
        row.Child("ListBg_BestValue")!.Active = row.Child("Img_BestValue")!.Active = mark == BestValueMark;
    }

    private void InitViewMain()
    {
        listCoinItemIndex.Clear();
        // At most five packs are taken, for rows 0 to 4, because row 5 is the free coins row. With
        // only three, listCoinItemIndex holds three ids and a press on row 3 is ignored.
        var listed = ServerDataTable.Instance.m_dicTableCoin.Values.Where(pack => pack.view != 0).Take(FreeCoinsRow);
        foreach (var (position, pack) in listed.Index())
        {
            var row = listItem[position];
            listCoinItemIndex.Add(pack.lid);
            SetText(row, "Text_Price2", $"{pack.coin}");
            if (IsDouble)
                SetText(row, DoubledLabelName(position), $"{CoinsOf(pack)}");
            else
                ShowBonus(row, pack.rate);
            ShowPrice(row.Child("Button_Buy")!.Require<Button>(), pack, position);
            ShowMark(row, pack.mark);
        }
    }

    private void SetViewMainNewUser()
    {
        // The comparison includes FreeCoinsRow, so rows 0 to 5 show and later ones are hidden.
        foreach (var (position, row) in listItem.Index())
            row.Active = position <= FreeCoinsRow;
    }
}
