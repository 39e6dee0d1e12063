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
        if (TextsOf(boosterType) is var (title, description))
            (TextTitle.Text, TextDesc.Text) = (title, description);

        listItems.ForEach(row => row.Owner.DestroyNow());
        listItems.Clear();
        var tables = ServerDataTable.Instance;
        if (!PlayerDataManager.Instance.dicBoosterItemList.TryGetValue(ServerDataTable.GetBoosterItemIndex(boosterType), out var packs))
            return;

        foreach (var (position, iid) in packs.Index())
        {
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

    private static (string Title, string Description)? TextsOf(Booster.BoosterType type) => type switch
    {
        Booster.BoosterType.Hammer => ("Magic Hammer", "Magic Hammer can break a candy or an obstacle."),
        Booster.BoosterType.CandyPack => ("Candy Bomb", "You can remove all of the candies and obstacles."),
        Booster.BoosterType.HBomb => ("Rocket", "You can removes any blocks that are either horizontally."),
        Booster.BoosterType.VBomb => ("Rocket", "You can removes any blocks that are either vertically."),
        Booster.BoosterType.CandyCrane or Booster.BoosterType.Shuffle or Booster.BoosterType.CandySpecial or Booster.BoosterType.Type6 =>
            ($"Popup_Item{type}_Title", $"Popup_Item{type}_Description"),
        _ => null,
    };
}
