/*
 * Builds the goal banner for the current level. Build reads the goals from MapData.main, so the
 * level has to be loaded before the popup is made. The popup fills the icon row from its template,
 * while the captions beneath are written here, one per goal that is set. Both rows are spaced by
 * one shared pitch, which keeps a caption in line with its icon. TaskOf words each caption by the
 * kind of goal.
 */
using Kind = FudgeLine.Game.CollectBlockType;

namespace FudgeLine.Game.Scenes;

/// <summary>The banner that shows a level's goals. A click anywhere on the screen is its close button.</summary>
public static class StartMessageLook
{
    private const float Height = 340;
    private const float IconSize = 104;
    private const float RowWidth = 680;
    /// <summary>
    /// Stops a few goals from drifting apart: two could be 340 apart but stay at 230.
    /// </summary>
    private const float WidestPitch = 230;

    private static readonly Template GoalIcon = new("Goal", root =>
    {
        root.Add(new Box(new Vector2(IconSize)));
        root.Add(new CollectBlockOnlyIcon { ImageTarget = root.AddIcon(null, IconSize).Swaying(5, 1.6f) });
    });

    public static void Build(SceneObject root)
    {
        var popup = root.Add(new PopupGameMessageStart { PrefabCollect = GoalIcon, ShowOpenCloseTweenEffect = false });

        // The banner spans a wide window, but must not show while it waits below the screen in a tall one.
        var span = new Vector2(Display.BoundsWithMargins.Size.X, Display.Portrait.Y);
        root.Add(new Mask { WorldArea = Rect.Around(Vector2.Zero, span) });
        root.AddBox("Close", span.X, span.Y).Owner.Add(new Button(popup.OnEventClose));

        // The background overhangs its parent by 100 on each side, which makes it as wide as the screen.
        var view = popup.ObjectMainView = root.AddBox("Banner", Display.Portrait.X - 200, Height).Owner;
        popup.BGRectTransform = view.AddImage("ui/banner", 0, 0).Box.Stretch();
        // Six more copies continue the banner to the left and right, three on each side. Zero is
        // left out, as the stretched background already fills the middle.
        foreach (var copy in (int[])[-3, -2, -1, 1, 2, 3])
            view.AddImage("ui/banner", Display.Portrait.X, Height).At(copy * Display.Portrait.X, 0).Bleeds = true;

        // Without a map the list is empty, and the banner shows its heading and no captions.
        var goals = MapData.main?.collectBlocks.Where(goal => goal.IsSet).ToArray() ?? [];
        // The distance from one goal to the next. Three goals get about 227 and four get 170,
        // which leaves gaps of 66 between icons of 104.
        var pitch = Math.Min(WidestPitch, RowWidth / Math.Max(1, goals.Length));
        var heading = goals.Length == 1 ? "Your goal" : "Your goals";
        popup.TextMessage = view.AddLabel(heading, Lettering.Heading(56) with { Fill = Palette.Berry }, 620, 66).At(0, 92);
        popup.TargetList = view.AddRow("Goals", RowWidth, IconSize, spacing: pitch - IconSize).At(0, -6).Owner;

        // Each caption is 16 narrower than the pitch and the gap is 16, so captions step by the
        // same pitch as the icons. Four goals give captions of 154, hence the smaller lettering
        // from four upwards.
        var tasks = view.AddRow("Tasks", RowWidth, 46, spacing: 16).At(0, -92).Owner;
        foreach (var goal in goals)
            tasks.AddLabel(TaskOf(goal), Lettering.Heading(goals.Length > 3 ? 30 : 36), pitch - 16, 46);
    }

    /// <summary>
    /// The connecting goal is the one kind worded without its count. Any kind not listed, including
    /// one added later, reads as "Collect".
    /// </summary>
    private static string TaskOf(MapDataCollectBlock goal) => goal.GetCollectBlockType() switch
    {
        Kind.FudgelineConnect => "Connect",
        Kind.BringDown or Kind.BringDownLarge => $"Drop {goal.count}",
        Kind.OreoCracker => $"Raise {goal.count}",
        Kind.RescueGingerMan or Kind.RescueFriend => $"Rescue {goal.count}",
        Kind.RockCandy or Kind.Crunky or Kind.NumberChocolate => $"Break {goal.count}",
        Kind.ChocolateJail or Kind.CarbonatedDrink => $"Pop {goal.count}",
        Kind.Crow or Kind.MagicalCrow => $"Catch {goal.count}",
        Kind.Jelly => $"Spread {goal.count}",
        Kind.MakeSimpleBomb or Kind.MakeHBomb or Kind.MakeVBomb or Kind.MakeCandyChip or Kind.MakeRainbowChip => $"Make {goal.count}",
        Kind.DiggingCandy or Kind.DiggingTreasure_G1 or Kind.DiggingTreasure_G2 or Kind.DiggingTreasure_G3 => $"Dig up {goal.count}",
        _ => $"Collect {goal.count}",
    };
}
