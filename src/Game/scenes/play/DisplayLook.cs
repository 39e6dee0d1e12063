namespace FudgeLine.Game.Scenes;

/// <summary>The in-game display: counters under an awning at the top, boosters on a ledge at the bottom.</summary>
public static class DisplayLook
{
    private const float TopInfoY = 250;
    private const float PanelY = 232;
    private const float PanelX = 202;
    private const float StarSpacing = 66;
    private const float GoalRowWidth = 248;
    private const float WidestGoal = 96;

    // Just enough to keep two three-figure counts side by side from touching, so that they shrink as little as they can.
    private const float CountGap = 2;

    private static readonly Template GoalWidget = new("Goal", root =>
    {
        // Many goals get smaller icons, but their counts keep their size.
        var width = Math.Min(WidestGoal, GoalRowWidth / Math.Max(1, MapData.main.collectBlocks.Count(goal => goal.IsSet)));
        root.Add(new Box(new Vector2(width, 100)));
        root.Add(new InGameUICollectBlock
        {
            ImageTarget = root.AddIcon(null, Math.Min(72, width - 5)).At(0, 14),
            TextTargetCount = root.AddLabel("", Lettering.Display(40), width - CountGap, 44).At(0, -27),
            ObjCheck = root.AddIcon("ui/tick", 46).At(0, -27).PoppingIn().Hidden().Owner,
        });
    });

    public static CPanelGameUI Build(SceneObject canvas)
    {
        var root = canvas.AddBox("Portrait").Stretch().Owner;
        var layout = root.Add(new InGameUIOrientationPortrait
        {
            AnchorBoardPositionTop = root.AddChild("BoardTop", 0, 235),
            AnchorBoardPositionBottom = root.AddChild("BoardBottom", 0, -465),
            PrefabCollect = GoalWidget,
        });
        AddAwning(root);
        root.AddFrieze("ui/counter").At(0, -560);

        var top = layout.PositionTopInfo = root.AddBox("TopInfo", Display.Portrait.X).At(0, TopInfoY).Owner;
        AddGoals(top, layout);
        AddScore(top, layout);
        AddMoves(top, layout);
        AddLevel(top, layout);
        BoosterBarLook.Build(root, layout);
        AddOptionButton(root, layout);

        var display = canvas.Add(new CPanelGameUI { varPortrait = layout });
        display.ObjTouchToSkipEndBonusTime = AddSkipControl(canvas, display.OnPressTouchToSkipGameEndBonus);
        return display;
    }

    /// <summary>Its stripes run on into the margin above a tall window.</summary>
    private static void AddAwning(SceneObject root)
    {
        const int stripes = 12;
        var size = new Vector2(Display.Portrait.X / stripes, Display.BoundsWithMargins.Size.Y / 2);
        for (var i = 0; i < stripes; i++)
        {
            var stripe = root.AddImage(Picture.Solid, size.X, size.Y).At((i + 0.5f - stripes / 2) * size.X, 638 + size.Y / 2);
            (stripe.Color, stripe.Bleeds) = (Color.Hex(i % 2 == 0 ? 0xEDD3AEu : 0xDA336Bu), true);
        }

        root.AddFrieze("ui/awning").At(0, 600);
    }

    private static Box AddCounterPanel(SceneObject top, string caption, float tagX)
    {
        var panel = top.AddPanel(300, 140).Named(caption);
        panel.Owner.AddTag(caption, 116).At(tagX, 68);
        return panel.Box;
    }

    private static void AddGoals(SceneObject top, InGameUIOrientationPortrait layout)
    {
        // Counted from the right edge, past which it waits for its slide.
        var panel = layout.TweenValueCollectInfo = AddCounterPanel(top, "Goal", -10).AnchorTo(Anchor.Right).At(-PanelX - 360, PanelY);
        layout.ObjCollectParent = panel.Owner.AddRow("Goals", GoalRowWidth, 100).At(-12, -2).Owner;
    }

    private static void AddScore(SceneObject top, InGameUIOrientationPortrait layout)
    {
        var panel = (layout.TweenValueScoreInfo = AddCounterPanel(top, "Score", 10).At(PanelX, PanelY)).Owner;
        layout.TextScore = panel.AddLabel("0", Lettering.Heading(38), 220, 42).At(10, 25);

        var track = panel.AddImage("ui/gauge-track", 3 * StarSpacing + 8, 24).At(0, -24).Owner;
        int[] stars = [0, 1, 2];
        layout.starGauges = [.. stars.Select(star => AddGauge(track).At((star - 1) * StarSpacing, 0))];
        layout.FullStarEffects = [.. stars.Select(star => AddStar(track, (star - 0.5f) * StarSpacing))];
    }

    private static Slider AddGauge(SceneObject track)
    {
        // A whole bar behind a growing window keeps its round end at any length.
        var gauge = track.AddBox("Gauge", StarSpacing, 16).Owner;
        var window = gauge.AddBox("Fill").Stretch();
        window.Owner.Add<Mask>();
        var bar = window.Owner.AddImage("ui/rounded", StarSpacing, 16);
        bar.Box.AnchorTo(Anchor.Left, pivot: Anchor.Left);
        bar.Color = Palette.Berry;
        return gauge.Add(new Slider { Interactable = false, Fill = window });
    }

    private static SceneObject AddStar(SceneObject track, float x)
    {
        var socket = track.AddIcon("ui/star-empty", 50).At(x, 2).Owner;
        var effect = socket.AddBox("Reached").Hidden().Owner;
        effect.AddFlash(Palette.Gold, 170, 0.5f);
        effect.AddIcon("ui/star", 54).PoppingIn(0.5f);
        effect.AddSparkles(Palette.Gold, 12, 70);
        return effect;
    }

    private static void AddMoves(SceneObject top, InGameUIOrientationPortrait layout)
    {
        var medallion = top.AddImage("ui/moves-medallion", 184, 184).Named("Moves").At(0, PanelY + 4);
        medallion.Owner.AddLabel("Moves", Tone.Mint.Lettering(27), 100, 30).At(0, -36);
        layout.TextMoveCount = medallion.Owner.AddLabel("", Lettering.Display(76) with { Weight = 170 }, 112, 84).At(0, 12);
        layout.TextMoveCount.Owner.Add<Gradient>();
        medallion.Owner.Add(new WarningOutline(layout.TextMoveCount));
        (layout.TweenValueMoveInfo, layout.throwingTarget) = (medallion.Box, medallion.Owner);
    }

    private static void AddLevel(SceneObject top, InGameUIOrientationPortrait layout)
    {
        var plate = top.AddImage("ui/level-plate", 180, 56).Named("Level").At(0, 344);
        layout.TextLevel = plate.Owner.AddLabel("", Lettering.Heading(40) with { Fill = Color.Hex(0xC81E5B) }, 150, 46).At(0, 2);
        layout.TweenValueLevelInfo = plate.Box;
    }

    private static void AddOptionButton(SceneObject root, InGameUIOrientationPortrait layout)
    {
        // The button hides at a negative x, so its rail is mirrored to run in from the right edge.
        var rail = root.AddBox("OptionRail").AnchorTo(Anchor.TopRight).At(0, -44).Owner;

        // Once it has slid out it must not take clicks in the margin of a wide window.
        rail.Add(new Mask { WorldArea = Rect.Around(Vector2.Zero, Display.Portrait) });
        var option = rail.Add(new UIOptionButton { optionMenuType = UIOptionButton.OptionMenuType.Game });
        var button = rail.AddPictureButton("Settings", "ui/button-settings", 76, option.OnPressMainButton).At(46, 0);
        rail.LocalScale = button.Owner.LocalScale = new Vector2(-1, 1);
        layout.TweenValueOption = button.Owner.Box;
    }

    private static SceneObject AddSkipControl(SceneObject canvas, Action skip)
    {
        var control = canvas.AddBox("Skip").Stretch().Hidden().Owner;
        control.Add(new Button(skip));
        var hint = control.AddBox("Hint").At(0, -565).Pulsing().Owner;
        hint.AddLabel("Tap to skip", Lettering.Display(46), 260, 60).At(-30, 0);
        hint.AddIcon("ui/icon-skip", 52).At(130, 0);
        return control;
    }
}
