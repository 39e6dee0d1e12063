namespace FudgeLine.Game.Scenes;

/// <summary>The banners that slide across a level.</summary>
public static class MessageLook
{
    private static readonly Template GoalIcon = new("Goal", root =>
    {
        root.Add(new Box(new Vector2(104)));
        root.Add(new CollectBlockOnlyIcon { ImageTarget = root.AddIcon(null, 104).Swaying(5, 1.6f) });
    });

    public static void Start(SceneObject root)
    {
        var popup = root.Add(new PopupGameMessageStart { PrefabCollect = GoalIcon });
        AddBanner(popup, "Collect them all!");
        popup.TextMessage.At(0, 66);
        popup.TargetList = popup.ObjectMainView.AddRow("Goals", 600, 104, spacing: 28).At(0, -30).Owner;
    }

    private static void AddBanner(PopupGameMessage popup, string message)
    {
        popup.ShowOpenCloseTweenEffect = false;
        popup.Owner.AddBox("Close", Display.Portrait.X, Display.Portrait.Y).Owner.Add(new Button(popup.OnEventClose));

        // The background overhangs its parent by 100 on each side, which makes it as wide as the screen.
        var view = popup.ObjectMainView = popup.Owner.AddBox("Banner", Display.Portrait.X - 200, 290).Owner;
        popup.BGRectTransform = view.AddImage("ui/banner", 0, 0).Box.Stretch();
        popup.TextMessage = view.AddLabel(message, Lettering.Heading(54), 620, 66);
    }
}
