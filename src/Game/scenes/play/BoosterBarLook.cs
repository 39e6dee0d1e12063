namespace FudgeLine.Game.Scenes;

/// <summary>The booster buttons, and the guide that shows while one is aimed. Boosters find their parts by name.</summary>
public static class BoosterBarLook
{
    private const float ButtonSize = 100;
    private const float GuideHeight = 400;

    public static Template Button { get; } = new("ButtonBooster", root =>
    {
        root.Add(new Box(new Vector2(ButtonSize)));
        var button = root.Add(new Button(root.Add<ButtonBooster>().UseBoosterInterface));
        var face = root.AddImage("ui/booster-ring", ButtonSize, ButtonSize).Named("Face").Owner;
        face.Add(new ControlFeel(button));
        root.AddIcon(null, 84).Named("Item").At(0, 2).Owner.Add(new ControlFeel(button));
        root.AddBox("Eff_Item_use").Hidden().Owner.AddParticles(SelectionSparks, loop: true);

        var badge = root.AddImage("ui/badge", 37, 37).Named("Button_number");
        badge.Owner.AddLabel("", Tone.Berry.Lettering(24), 30, 30).Named("Text").At(0, 1);
        root.AddIcon("ui/button-plus", 44).Named("Button_buy").At(30, -21);
    });

    private static ParticleLook SelectionSparks => new("fx/spark")
    {
        Rate = 14,
        Colors = [Palette.Gold, Color.White],
        Life = (0.5f, 0.8f),
        Radius = 30,
        Speed = (8, 24),
        Size = (9, 16),
        Scale = (1, 0.2f),
    };

    public static void Build(SceneObject root, InGameUIOrientationPortrait layout)
    {
        AddGuide(root);

        // The bar rests 320 to the left of its rail's origin; the rail's scale makes its slide long enough to leave the screen.
        var rail = root.AddBox("BoosterRail").At(384, -556).Owner;
        rail.LocalScale = new Vector2(1.2f);
        layout.boosterRoot = rail.AddRow("Boosters", 600, ButtonSize, spacing: 36).At(-320, 0).Owner;
        layout.TweenValueBoosterButton = layout.boosterRoot.Box;
    }

    private static void AddGuide(SceneObject root)
    {
        var overlay = root.AddBox("ItemGuide_top", 0, GuideHeight).Hidden().Owner;
        overlay.Box!.AnchorBetween(Anchor.TopLeft, Anchor.TopRight, pivot: Anchor.Top);
        overlay.Add<TopCover>();
        var shade = overlay.AddBox("Shade").AnchorTo(Anchor.Top).Owner;
        AddShade(shade, edgeY: -GuideHeight, side: 1);
        AddShade(shade, edgeY: -1112, side: -1);

        var ring = overlay.AddBox("Ring").Owner;
        ring.AddIcon("fx/rays", 270).Spinning(8).Color = Palette.Gold;

        var card = overlay.AddPanel(680, 236).At(0, -20).PoppingIn(0.25f).Owner;
        card.AddTag("Tap the booster again to cancel", width: 470).At(0, -116);
        card.AddIcon("ui/rays", 190).At(-232, 2).Spinning(10);
        overlay.Add(new InGameUIBoosterUsingGuide
        {
            bg = shade,
            circle = ring,
            boosterIcon = card.AddIcon(null, 124).At(-232, 2).Swaying(),
            textGuide = card.AddLabel("", Lettering.Body(36), 450, 170).At(86, 6),
            boardTopLocalPositionAboutGuide = overlay.AddChild("BoardTop", 0, -GuideHeight),
            SpriteBoosterIcon = Icons.Boosters,
        });
    }

    /// <summary>Dims everything above or below an edge, which leaves the board bright between the two.</summary>
    private static void AddShade(SceneObject parent, float edgeY, int side) =>
        parent.AddVeil(Palette.Dimming.WithAlpha(0.7f)).At(0, edgeY + side * Display.BoundsWithMargins.Size.Y / 2);
}
