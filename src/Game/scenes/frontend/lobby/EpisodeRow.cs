/*
 * Builds the lobby's episode rows and a promotion row that shares their bar. The list is drawn at
 * two thirds of its size, so the rows are laid out wider and their bars and balls are scaled up
 * again by HangAtScreenScale. In an episode row the panel is stretched to the row's box, so a
 * taller row uncovers more of the balls without moving them. UIEpisodeItemList gets the parts, and
 * its Filled callback dresses the bar for the episode shown.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>A row of the lobby's list: a bar, and beneath it a panel that unrolls with the row's height.</summary>
public static class EpisodeRow
{
    /// <summary>The list is shown at this scale, so that an open row leaves room for the next two.</summary>
    public const float ListScale = 2f / 3;

    private const float Width = 640;
    private const float BarHeight = 88;
    private const int Columns = 5;

    private static readonly Vector2 BallPitch = new(116, 101);

    private static readonly Picture[] Emblems =
        ["pieces/candy-yellow", "blockers/cracker-2", "pieces/jelly-bear", "pieces/lollipop-rainbow", "blockers/milk-carton"];

    public static Template Template { get; } = new("EpisodeRow", root =>
    {
        var box = root.Add(new Box(new Vector2(Width / ListScale, SceneLobby.RowPitch)));
        var balls = AddBallPanel(root);
        var bar = AddBar(root, "Episode");
        var plate = bar.Face.AddImage("ui/episode-open", Width, BarHeight);
        var emblem = bar.Face.AddIcon(null, 62).At(-266, 3);
        var title = bar.Face.AddLabel("", Tone.Berry.Lettering(44), 210, 60).At(-120, 4);
        var range = bar.Face.AddImage("ui/episode-range", 210, 38).At(106, 3).Owner;
        var row = root.Add(new UIEpisodeItemList
        {
            RectPanel = box,
            TextEpisodeNo = title,
            TextLevelRange = range.AddLabel("", new TextStyle(26, Palette.Cream), 186, 34),
            ImageEpisodeState = bar.Face.AddIcon(null, 54).At(266, 3),
            PosLevelBallParent = balls,
            PrefabLevelBall = LevelBall.Template,
            SpriteStateLock = "ui/padlock",
            SpriteStateNormal = "ui/arrow",
            SpriteLevelBallCleared = LevelBall.Cleared,
            Filled = filled =>
            {
                plate.Picture = filled.IsLocked ? "ui/episode-locked" : "ui/episode-open";
                title.Style = (filled.IsLocked ? Tone.Cocoa : Tone.Berry).Lettering(title.Style.Size);
                // Episodes count from 1, and the emblems repeat after five: episode 5 takes the
                // last and episode 6 the first again. A number below 1 would give a negative
                // index.
                emblem.Picture = Emblems[(filled.EpisodeNo - 1) % Emblems.Length];
            },
        });
        // Hooked up last, since the row component needs the bar's parts and so cannot exist before
        // the bar.
        bar.Clicked += () => row.OnPressButton();
    });

    /// <summary>The row that promotes another game.</summary>
    public static SceneObject AddBanner(SceneObject list, Action pressed)
    {
        var row = list.AddBox("PromotionRow", Width / ListScale, SceneLobby.RowPitch).Owner;
        var bar = AddBar(row, "MoreGames");
        bar.Clicked += pressed;
        bar.Face.AddImage("ui/button-mint", Width, BarHeight);
        bar.Face.AddIcon("shop/promo-icon", 66).At(-260, 3);
        bar.Face.AddLabel("More sweet games", Tone.Mint.Lettering(42), 440, 60).At(0, 4);
        return row;
    }

    private static Button AddBar(SceneObject row, string name)
    {
        var bar = row.AddBareButton(name, Width, BarHeight, clicked: null);
        // A drop of 44 + 3 = 47 leaves 3 units above the bar. In the list's units that is 47 /
        // (2/3) = 70.5, with a scale of 1.5, and the list's own scale brings both back to 47 and
        // 1.
        HangAtScreenScale(bar.Owner.Box!, drop: BarHeight / 2 + 3);
        return bar;
    }

    /// <summary>Returns the parent of the balls.</summary>
    private static SceneObject AddBallPanel(SceneObject row)
    {
        const int rows = UIEpisodeItemList.LevelsPerRow / Columns;
        var window = row.AddBox("Window").Stretch(top: SceneLobby.RowPitch / 2, bottom: 10).Owner;
        window.Add<Mask>();
        // The panel's picture begins a whole row above the window, so the mask cuts off its top
        // edge and it seems to come out from behind the bar. The second mask ends 30 higher, which
        // keeps the balls off the panel's lower border.
        window.AddImage("ui/popup", 0, 0).Box.Stretch(left: 10, top: -SceneLobby.RowPitch, right: 10);
        var inside = window.AddBox("Inside").Stretch(bottom: 30).Owner;
        inside.Add<Mask>();

        var grid = inside.AddBox("Grid", Width, rows * BallPitch.Y);
        HangAtScreenScale(grid, drop: 242);
        // Rails lie between neighbouring balls, at -174, -58, 58 and 174 for five columns. The 1.5
        // centres four gaps and four lines, so it must change along with Columns or the number of
        // rows.
        for (var line = 0; line < rows; line++)
        {
            for (var gap = 0; gap < Columns - 1; gap++)
                grid.Owner.AddImage("ui/rail", 90, 21).At((gap - 1.5f) * BallPitch.X, (1.5f - line) * BallPitch.Y);
        }

        var balls = grid.Owner.AddBox("Balls").Stretch().Owner;
        // Spacing is the gap between balls, not their pitch: 116 - 88 = 28 across and 101 - 88 =
        // 13 down. That keeps them in step with the rails.
        balls.Add(new Layout { Columns = Columns, Spacing = BallPitch - new Vector2(LevelBall.Size) });
        return balls;
    }

    /// <summary>Undoes the list's scale for a part, whose centre hangs <paramref name="drop"/> below its parent's top.</summary>
    private static void HangAtScreenScale(Box part, float drop) =>
        part.AnchorTo(Anchor.Top).At(0, -drop / ListScale).Owner.LocalScale = new Vector2(1 / ListScale);
}
