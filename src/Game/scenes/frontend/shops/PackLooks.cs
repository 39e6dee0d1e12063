/*
 * Builds the purchase popups for the starter, booster and Christmas packs on a given root object.
 * Each builder adds the popup component first, because the frame hangs its panel on that
 * component's owner and wires its close button to it. Frame then makes the panel, hero picture and
 * discount burst, AddTiles the contents, and AddPrices the price labels and buy button. The labels
 * and icons that come back are stored in the popup's fields for the rules to fill in, which is why
 * many start out empty.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>What each pack holds and how it is shown. All have one size, because one may open right over another.</summary>
public static class PackLooks
{
    private const float Height = 820;
    /// <summary>
    /// Heights count upwards from the panel's centre, so with a Height of 820 the panel runs from
    /// -410 to 410.
    /// </summary>
    private const float HeroY = 140;
    private const float ContentsY = -118;
    private const float ContentsWidth = 530;
    private const float OldPriceY = -282;
    private const float BoosterSize = 170;
    private const float BoosterX = -150;
    private const float BoosterDrop = -40;

    public static void Starter(SceneObject root)
    {
        var pack = root.Add<PopupStarterPack>();
        var frame = Frame(pack, "Starter Pack", "shop/starter-pack", $"{PopupStarterPack.DiscountPercent}% off").Frame;
        // One tile per entry of rewardType, in the same order, so textRewardCount can be read with
        // the same index as rewardType.
        var tiles = AddTiles(pack, frame, [.. PopupStarterPack.rewardType.Select(UIManager.Instance.GetServerRewardItemTypeSprite)]);
        pack.textRewardCount = [.. tiles.Select(tile => tile.Count)];
        (pack.textOldPrice, pack.textRatedPrice) = AddPrices(pack, frame, "A sweet head start, just this once!");
    }

    /// <summary>
    /// Returns a builder rather than building at once, so one method serves several booster packs.
    /// The type must have an entry in Icons.Boosters, or the lookup throws when the builder runs.
    /// </summary>
    public static Action<SceneObject> Boosters(Booster.BoosterType type, string title, int count) => root =>
    {
        var pack = root.Add(new PopupBoosterPack
        {
            boosterType = type,
            priceDollar = 1.99f,
            rewardBoosterCount = count,
            rewardCoinCount = 10,
        });
        var frame = Frame(pack, title, "shop/booster-chest", "10% off").Frame;

        // The chest is shared by all four packs, so the booster that this one sells stands in front of it.
        var booster = frame.Body.AddIcon(Icons.Boosters[type], BoosterSize).At(BoosterX, HeroY + BoosterDrop).Swaying(6, 2.2f).Owner;
        pack.tweeningObjects.Add(new TweeningPopupObject(booster, delay: 0.2f));
        // The order of the icons fixes the indices below: tile 0 is the booster, whose icon is
        // left to the rules, and tile 1 the coins.
        var tiles = AddTiles(pack, frame, [null, "shop/coins-2"]);
        (pack.ImageRewardBoosterType, pack.TextRewardBoosterCount) = tiles[0];
        pack.TextRewardCoinCount = tiles[1].Count;
        (pack.textOldPrice, pack.textRatedPrice) = AddPrices(pack, frame, "Stock up with this one-time offer!");
    };

    public static void Christmas(SceneObject root)
    {
        var pack = root.Add(new PopupPeriodEventPack
        {
            periodEventType = PeriodEvent.Christmas,
            priceDollarForLog = 4.99f,
            discountRate = 50,
            rewardBoosterType = [ServerItemIndex.BoosterHammer, ServerItemIndex.BoosterHBomb, ServerItemIndex.BoosterCandyPack],
            rewardBoosterCount = [2, 2, 1],
            rewardCoinCount = 60,
        });
        (var frame, pack.TextDiscountRate) = Frame(pack, "Christmas Pack", "shop/winter-pack", discount: "");
        // The three empty tiles after the coin stand for the three entries of rewardBoosterType,
        // in order. A booster added there needs another null here.
        var tiles = AddTiles(pack, frame, ["ui/coin", null, null, null]);
        pack.TextRewardCoinCount = tiles[0].Count;
        pack.ImageRewardBoosterType = [.. tiles[1..].Select(tile => tile.Icon)];
        pack.TextRewardBoosterCount = [.. tiles[1..].Select(tile => tile.Count)];
        (pack.TextOldPrice, pack.TextRatedPrice) = AddPrices(pack, frame, pitch: "");

        // Takes the row that the empty pitch leaves free. The caption ends at x -50 and the tag
        // starts at -45, so the two sit side by side.
        frame.Body.AddLabel("Ends in", Lettering.Body(), 130, 40).At(-115, OldPriceY + 50);
        // AddTag returns the pill's image, so the label that shows the time has to be fetched from
        // its children.
        pack.TextRemainTime = frame.Body.AddTag("", width: 220).At(65, OldPriceY + 50).Owner.GetInChildren<Label>();
    }

    private static (PopupFrame Frame, Label Discount) Frame(PopupPack pack, string title, Picture hero, string discount)
    {
        var frame = new PopupFrame(pack, title, Height);
        frame.Body.AddIcon("ui/rays", 380).At(0, HeroY - 10).Spinning(secondsPerTurn: 20).Color = Palette.Gold;
        var picture = frame.Body.AddImage(hero, 352, 286).At(0, HeroY).Bobbing(height: 5, seconds: 2.6f);
        picture.Owner.AddTwinkles(new Vector2(300, 220), rate: 3);

        var burst = frame.Body.AddIcon("shop/sale-burst", 146).At(196, HeroY + 50).Swaying(7, 2).Owner;
        pack.tweeningObjects.Add(new TweeningPopupObject(burst, delay: 0.1f));
        // The discount is a child of the burst and so sways and pops in with it. Its box is only
        // 92 wide, hence the wrapping and tight lines.
        return (frame, burst.AddLabel(discount, Tone.Berry.Lettering(36) with { Wrap = true, LineSpacing = 0.8f }, 92, 88));
    }

    /// <summary>A tile for each thing in the pack. The rules fill in the icons that are left out.</summary>
    private static (Image Icon, Label Count)[] AddTiles(PopupPack pack, PopupFrame frame, Picture?[] icons)
    {
        const float gap = 10;
        // Four icons share the width at 530 / 4 = 132.5 each; two would get 265 and are held to
        // 200.
        var pitch = Math.Min(200, ContentsWidth / icons.Length);
        return [.. icons.Select((icon, place) =>
        {
            // Centres the row whatever its length: two tiles stand at -100 and 100, four at
            // -198.75, -66.25, 66.25 and 198.75.
            var tile = frame.Body.AddWell(pitch - gap, 156).At((place - (icons.Length - 1) / 2f) * pitch, ContentsY).Owner;
            pack.ListTweenObjects.Add(tile);
            return (tile.AddIcon(icon, 92).At(0, 20), tile.AddLabel("", Lettering.Heading(38), pitch - 3 * gap, 46).At(0, -48));
        })];
    }

    private static (Label Old, Label Now) AddPrices(PopupPack pack, PopupFrame frame, string pitch)
    {
        frame.Body.AddLabel(pitch, Lettering.Body(30), 520, 44).At(0, OldPriceY + 50);
        var oldPrice = frame.Body.AddLabel("", Lettering.Heading(36), 220, 46).At(0, OldPriceY - 10).Named("OldPrice");
        oldPrice.Owner.AddStrikeThrough(160);
        // The buy button's caption doubles as the label of the current price, so text written to
        // it replaces "Buy".
        return (oldPrice, frame.AddFootButton("BuyPack", "Buy", Tone.Go, pack.OnPressButtonBuy).Caption);
    }
}
