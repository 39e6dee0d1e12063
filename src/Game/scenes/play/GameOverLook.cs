namespace FudgeLine.Game.Scenes;

/// <summary>The popup of a lost level: its goals, and the offer of five more moves.</summary>
public static class GameOverLook
{
    private const float Height = 700;

    private static readonly Template GoalRow = new("Goal", root =>
    {
        root.Add(new Box(new Vector2(124, 150)));
        root.Add(new CollectBlockByGameOver
        {
            ImageTarget = root.AddIcon(null, 54).At(0, 24),
            TextTargetCount = root.AddLabel("", Lettering.Heading(34), 106, 44).At(0, -48),
            ObjCheck = root.AddIcon("ui/tick", 46).At(0, -48).Hidden().Owner,
        });
    });

    public static void Build(SceneObject root, string title)
    {
        var popup = root.Add(new PopupGameOver { PrefabCollect = GoalRow, ShowOpenCloseTweenEffect = false });
        var isStuck = GameMain.main?.failReason == GameFailResultReason.ShuffleLimit;
        var frame = new PopupFrame(popup, isStuck ? "No matches!" : title, Height);
        MountOnSlide(popup, frame.Body);

        var well = frame.Body.AddWell(520, 176).At(0, frame.Top - 120).Owner;
        well.AddTag("Still needed", width: 200).At(0, 93);
        popup.TargetList = well.AddRow("Goals", 500, 150).At(0, -4).Owner;
        var bear = frame.Body.AddIcon("ui/bear-sad", 220).At(0, -135).Swaying(3, 3).Owner;
        AddOffer(popup, frame.Body, bear);
        if (isStuck)
            frame.AddFootButton("GiveUp", "OK", Tone.Go, popup.OnEventClose, width: 280);
    }

    /// <summary>The view comes to rest 250 above the middle, and its background overhangs it by 40 on each side.</summary>
    private static void MountOnSlide(PopupGameOver popup, SceneObject body)
    {
        popup.ObjectMainView = popup.Owner.AddBox("View", PopupFrame.Width - 80).Owner;
        body.SetParent(popup.ObjectMainView, keepWorldPlace: false);
        popup.BGRectTransform = body.Box!.AnchorBetween(Anchor.Left, Anchor.Right).At(0, -290);
        popup.BGRectTransform.SizeDelta = new Vector2(80, Height);

        // The popup keeps the close button 80 to the left of its anchor.
        popup.PosButtonCancel = body.Child("Close")!.Box!.AnchorTo(new Vector2(1 + 68 / PopupFrame.Width, 1));
    }

    private static void AddOffer(PopupGameOver popup, SceneObject body, SceneObject bear)
    {
        var offer = body.AddBox("Offer").Hidden();
        popup.ObjNormalButton = offer.Owner;

        // The bear stands in the middle unless it has to make room for the offer.
        offer.Once(0.01f, _ => bear.LocalPosition = bear.LocalPosition with { X = -140 });
        offer.Owner.AddIcon("ui/rays", 240).At(115, -115).Spinning(12);
        offer.Owner.AddIcon("pieces/extra-moves", 150).At(115, -115).Pulsing();
        offer.Owner.AddLabel("5 more moves", Lettering.Heading(38), 270, 46).At(115, -222);

        var button = offer.Owner.AddButton("Continue", "Play on", Tone.Go, popup.OnEventOK, width: 440).At(0, -Height / 2 + 22);
        button.Caption.At(-72, 5);
        button.Face.AddIcon("ui/coin", 58).At(68, 4);
        popup.TextCostValue = button.Face.AddLabel("", Tone.Go.Lettering(50), 84, 70).At(142, 5);
    }
}
