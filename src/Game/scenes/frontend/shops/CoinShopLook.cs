/*
 * Builds both coin shops from one layout. Build makes the panel and its rows, choosing the
 * contents of each by its position and by the kind of shop. The rows go into listItem in order,
 * and many of their parts are known only by name, so these names are a contract with
 * PopupShopCoin. Doubled adds a rosette to the finished panel.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The coin shop and its doubled twin: five packs over a row of free coins.</summary>
public static class CoinShopLook
{
    private const float Height = 950;
    private const float RowWidth = 530;
    private const float RowHeight = 108;
    private const float RowPitch = 124;
    private const float IconX = -196;

    public static void Regular(SceneObject root) => Build(root, PopupShopCoin.CoinShopType.Regular, "Coin Shop");

    public static void Doubled(SceneObject root)
    {
        var rosette = Build(root, PopupShopCoin.CoinShopType.DoubleCoin, "Double Coins").AddImage("shop/rosette", 120, 140);
        rosette.At(-272, Height / 2 - 40).Swaying(6, 2.2f).Owner.AddLabel("x2", Lettering.Display(52), 84, 64).At(0, 13);
    }

    /// <summary>Returns the panel.</summary>
    private static SceneObject Build(SceneObject root, PopupShopCoin.CoinShopType kind, string title)
    {
        // The kind must be set before the rows are filled, because FillPackRow reads it. The clear
        // veil is made first of all, so it lies behind the panel.
        var shop = root.Add(new PopupShopCoin { coinShopType = kind, ImageBackBlocking = root.AddVeil(Color.Clear) });
        var frame = new PopupFrame(shop, title, Height);
        frame.Body.Box!.At(0, -30);
        // FreeCoinsRow is the last position and is included in the loop, and all rows before it
        // are packs. With a height of 108 and a pitch of 124 there are 16 between rows, so
        // position 2 stands 66 + 248 = 314 below the frame's top.
        for (var position = 0; position <= PopupShopCoin.FreeCoinsRow; position++)
        {
            var row = frame.Body.AddWell(RowWidth, RowHeight).At(0, frame.Top - 66 - position * RowPitch).Owner;
            if (position == PopupShopCoin.FreeCoinsRow)
                FillFreeRow(shop, row);
            else
                FillPackRow(shop, row, position);
            shop.listItem.Add(row);
        }

        shop.ListTweenObjects.AddRange(shop.listItem);
        return frame.Body;
    }

    private static void FillPackRow(PopupShopCoin shop, SceneObject row, int position)
    {
        // The two highlights come first, so that they lie under the rest of the row, and the flags
        // come last, so that they lie over it. All four start hidden.
        AddHighlight(row, "ListBg_MostPopular", Palette.Mint);
        AddHighlight(row, "ListBg_BestValue", Palette.Berry);
        var heap = row.AddImage($"shop/coins-{position + 1}", 120, 105).At(IconX, 4);
        // Larger packs glitter more: the rate is 0.3 for the first and 1.5 for the fifth.
        heap.Owner.AddTwinkles(new Vector2(80, 60), rate: 0.3f * (position + 1));
        if (shop.coinShopType == PopupShopCoin.CoinShopType.DoubleCoin)
            AddDoubledCount(row, position);
        else
            AddCountAndBonus(row);
        // Position is this method's own parameter, so each button keeps its own number. The loop
        // variable of Build would have reached its final value by the time of a click.
        row.AddButton("Button_Buy", "", Tone.Go, () => shop.OnPressPurchaseButton(position), width: 186, height: 80).At(160, -1);
        row.AddFlag("Most popular", Tone.Mint).At(-50, RowHeight / 2).Named("Img_MostPopular").Hidden();
        row.AddFlag("Best value", Tone.Berry).At(-50, RowHeight / 2).Named("Img_BestValue").Hidden();
    }

    private static void AddCountAndBonus(SceneObject row)
    {
        AddCount(row).Named("Text_Price2");
        // The child "Tween" carries the offset, so the burst itself rests at zero within it. The
        // labels are children of the burst and stay out of sight until it is shown.
        var bonus = row.AddChild("Tween", 18, -3).AddIcon("shop/sale-burst", 88).Named("GroupRateMore").Swaying(6, 2.4f).Hidden().Owner;
        bonus.AddLabel("", Tone.Berry.Lettering(27), 62, 32).At(0, 8).Named("Text_RatePercent");
        bonus.AddLabel("more", Tone.Berry.Lettering(18), 56, 22).At(0, -13);
    }

    /// <summary>
    /// The usual count is small and struck through, with the doubled one large beside it. The name
    /// of the doubled label depends on the position and comes from PopupShopCoin, so that both
    /// sides agree on it.
    /// </summary>
    private static void AddDoubledCount(SceneObject row, int position)
    {
        row.AddLabel("", Lettering.Heading(32), 66, 44).At(-100, -4).Named("Text_Price2").Owner.AddStrikeThrough(62);
        row.AddLabel("", Tone.Berry.Lettering(56) with { FillBottom = Palette.Gold }, 116, 70).At(0, -4)
            .Named(PopupShopCoin.DoubledLabelName(position));
    }

    private static void FillFreeRow(PopupShopCoin shop, SceneObject row)
    {
        row.AddIcon("shop/gift", 96).At(IconX, 3).Swaying(4, 2.6f);
        // The shop gets this label directly, so it needs no name, unlike those of the packs.
        shop._coinWatchVideoRewardText = AddCount(row);
        row.AddIcon("ui/coin", 48).At(-62, -2);
        row.AddButton("WatchVideo", "Free", Tone.Mint, shop.OnWatchVideo_Click, width: 186, height: 80).At(160, -1)
            .WithIcon("ui/icon-video");
    }

    /// <summary>
    /// The label is aligned left and begins at -128. In the free row the coin begins at -86, which
    /// leaves 42 for the digits before they run into it.
    /// </summary>
    private static Label AddCount(SceneObject row) =>
        row.AddLabel("", Lettering.Heading(48) with { Align = TextAlign.Left }, 94, 62).At(-81, -4);

    /// <summary>
    /// The tint is 8 smaller than the row on each side, so the well's rim stays visible.
    /// </summary>
    private static void AddHighlight(SceneObject row, string name, Color color) =>
        row.AddImage("ui/rounded", RowWidth - 16, RowHeight - 16).Named(name).Hidden().Color = color.WithAlpha(0.2f);
}
