/*
 * Shows one booster's name and description above a row for each coin pack of it. SetPopup can run
 * again on the same popup: it swaps the texts, destroys the old rows and builds new ones from the
 * player's pack lists and the item shop table. OnEventClose hides the coin layer, even if a
 * tutorial call never raised it.
 */
namespace FudgeLine.Game;

/// <summary>Describes one booster and lists the packs of it that coins can buy.</summary>
public sealed class PopupInGameItemStore : Popup
{
    public readonly List<ItemsInGameStore> listItems = [];

    public Label TextTitle = null!;
    public Label TextDesc = null!;

    /// <summary>The template of a row.</summary>
    public Template ObjBaseItem = null!;

    public SceneObject ItemList = null!;

    /// <summary>By booster type, from the hammer to the sixth kind.</summary>
    public string[] titleKey =
    [
        "Magic Hammer", "Popup_ItemCandyCrane_Title", "Candy Bomb", "Popup_ItemShuffle_Title", "Popup_ItemCandySpecial_Title",
        "Popup_ItemType6_Title",
    ];

    /// <summary>By booster type, from the hammer to the sixth kind.</summary>
    public string[] descKey =
    [
        "Magic Hammer can break a candy or an obstacle.", "Popup_ItemCandyCrane_Description",
        "You can remove all of the candies and obstacles.", "Popup_ItemShuffle_Description", "Popup_ItemCandySpecial_Description",
        "Popup_ItemType6_Description",
    ];

    public string titleHMammer = "Rocket";
    public string descHMammer = "You can removes any blocks that are either horizontally.";
    public string titleVMammer = "Rocket";
    public string descVMammer = "You can removes any blocks that are either vertically.";

    public static string GetTutorialName(int index) => index switch
    {
        0 => "Tutorial_lv.hammer",
        1 => "Tutorial_lv.crane",
        2 => "Tutorial_lv.candypack_bomb",
        _ => "Tutorial_lv.candybomb",
    };

    public void SetPopup(Booster.BoosterType boosterType, bool isTutorial = false)
    {
        if (!isTutorial)
            UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        // A type without texts yields null, which fails the pattern, so the labels keep what they
        // showed before.
        if (TextsOf(boosterType) is var (title, description))
            (TextTitle.Text, TextDesc.Text) = (title, description);

        // Clearing comes before the lookup, so a booster without packs leaves an empty list, not
        // the previous booster's rows.
        listItems.ForEach(row => row.Owner.DestroyNow());
        listItems.Clear();
        var tables = ServerDataTable.Instance;
        if (!PlayerDataManager.Instance.dicBoosterItemList.TryGetValue(ServerDataTable.GetBoosterItemIndex(boosterType), out var packs))
            return;

        foreach (var (position, iid) in packs.Index())
        {
            // A skipped pack still uses up its position: if the second of three is missing from
            // the shop table, the rows get 0 and 2.
            if (!tables.m_dicTableItemShop.TryGetValue(iid, out var pack))
                continue;

            var row = ObjBaseItem.Make(ItemList).Require<ItemsInGameStore>();
            row.SetItem(pack, boosterType, position);
            listItems.Add(row);
        }
    }

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    /// <summary>
    /// The two bombs are matched before the arrays are tried. The cast turns a negative type into a
    /// huge number, so it gives null too. descKey is read under titleKey's bound and must be at
    /// least as long.
    /// </summary>
    private (string Title, string Description)? TextsOf(Booster.BoosterType type) => type switch
    {
        Booster.BoosterType.HBomb => (titleHMammer, descHMammer),
        Booster.BoosterType.VBomb => (titleVMammer, descVMammer),
        _ when (uint)type < titleKey.Length => (titleKey[(int)type], descKey[(int)type]),
        _ => null,
    };
}
