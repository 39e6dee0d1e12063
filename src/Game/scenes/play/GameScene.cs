/*
 * Builds the object tree of one level. Template wraps Build, which puts a SceneGame on the root, a
 * GameMain on a child, and then hangs the board, the display canvas and the background canvas
 * under the root. GameMain is made first because the cameras and the background are stored on it
 * as they appear. The Landscape template is used twice: one copy is made as the background, and
 * the template itself is handed to the display panel.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The scene of one level: the landscape, the board, the display and the controller that ties them together.</summary>
public static class GameScene
{
    private const int MaskStrips = 4;

    private static readonly Template Landscape = new("Landscape", root =>
    {
        root.AddBackdrop();

        // Posed by the clock, so that the copies in the board mask keep in step with the original.
        var train = root.AddSprite("ui/train").At(70, 347);
        // The phase is the fraction of the current second, so each copy computes the same pose
        // whenever it was made. Only the height changes.
        train.Looping(1, _ => train.Owner.LocalScale = new Vector2(1, 1 + 0.012f * Motion.Wave((float)(Time.Elapsed % 1))));
    });

    public static Template Template { get; } = new("Game", Build);

    private static void Build(SceneObject root)
    {
        root.Add(new SceneGame { PrefabGamePlayingPool = GamePoolScene.Playing });
        var game = root.AddChild("GameMain").Add(new GameMain
        {
            SpriteFilledMilk = "board/milk-filled",
            PrefabTutorialGuideCursor = BoardTemplates.TutorialCursor,
            PrefabTutorialOutlineEffect = BoardTemplates.TutorialEdge,
            SpritesSimpleChipCombineHVBomb = GroupPreviews("rocket"),
            SpritesSimpleChipCombineSimpleBomb = GroupPreviews("bomb"),
            SpritesSimpleChipCombineRainbowBomb = GroupPreviews("lollipop"),
        });

        game.GameEffectCamera = BoardScene.Build(root).EffectCamera;
        game.UIGameCamera = root.AddCanvas("Display", Depths.Screen);
        var display = DisplayLook.Build(game.UIGameCamera.Owner);
        display.ImageGameBG = Landscape;
        display.BGCanvasScaler = root.AddCanvas("Background", Depths.Backdrop).Owner.AddChild("Scaler").Add<CanvasScaler>();
        // Needs the scaler from the line before, since the landscape is made beneath it.
        game.UIGameBG = Landscape.Make(display.BGCanvasScaler.Owner);
        AddBoardMask(root, display);
    }

    /// <summary>
    /// One picture per candy name, in the order of Palette.CandyNames; "rocket" gives names of the
    /// form pieces/candy-(name)-rocket.
    /// </summary>
    private static Picture[] GroupPreviews(string special) => [.. Palette.CandyNames.Select(color => $"pieces/candy-{color}-{special}")];

    private static void AddBoardMask(SceneObject root, CPanelGameUI display)
    {
        display.ObjBGMask = root.AddCanvas("BoardMask", Depths.Board + 1).Hidden().Owner;
        display.ObjBGMask.Add<DigWindowLook>();
        var strips = display.ObjBGMask.AddChild("Scaler");
        display.BGMaskCanvasScaler = strips.Add<CanvasScaler>();
        // The strips are empty masks under the mask's own scaler. They are neither sized nor
        // placed here.
        display.ImageBGMask = [.. Enumerable.Range(0, MaskStrips).Select(_ => strips.AddChild("Strip").Add<Mask>())];
    }
}
