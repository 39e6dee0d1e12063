namespace FudgeLine.Game.Scenes;

/// <summary>The banner that shows a level's goals. A click anywhere on the screen is its close button.</summary>
public static class StartMessageLook
{
    private const float IconSize = 104;

    private static readonly Template GoalIcon = new("Goal", root =>
    {
        root.Add(new Box(new Vector2(IconSize)));
        root.Add(new CollectBlockOnlyIcon { ImageTarget = root.AddIcon(null, IconSize).Swaying(5, 1.6f) });
    });

    public static void Build(SceneObject root)
    {
        var popup = root.Add(new PopupGameMessageStart { PrefabCollect = GoalIcon, ShowOpenCloseTweenEffect = false });
        root.AddBox("Close", Display.Portrait.X, Display.Portrait.Y).Owner.Add(new Button(popup.OnEventClose));

        // The background overhangs its parent by 100 on each side, which makes it as wide as the screen.
        var view = popup.ObjectMainView = root.AddBox("Banner", Display.Portrait.X - 200, 290).Owner;
        popup.BGRectTransform = view.AddImage("ui/banner", 0, 0).Box.Stretch();
        popup.TextMessage = view.AddLabel("Collect them all!", Lettering.Heading(54), 620, 66).At(0, 66);
        popup.TargetList = view.AddRow("Goals", 600, IconSize, spacing: 28).At(0, -30).Owner;
    }
}
