namespace FudgeLine.Game;

// The board mask: a copy of the background over everything but a window, which hides the pieces outside it while a board scrolls.
public sealed partial class CPanelGameUI
{
    /// <summary>Half the side of the window on digging levels.</summary>
    public const float MaskBoardOffsetValue = 312;

    private const float TallScreenRatio = 1.5f;

    public CanvasScaler BGCanvasScaler = null!;
    public CanvasScaler BGMaskCanvasScaler = null!;

    /// <summary>The background, of which the mask shows copies.</summary>
    public Template ImageGameBG = null!;

    public SceneObject ObjBGMask = null!;

    /// <summary>The four strips around the window: below, above, left and right.</summary>
    public Mask[] ImageBGMask = [];

    private readonly List<SceneObject> ImageGameMaskBG = [];

    public enum GameCameraMaskingType
    {
        Fudgeline,
        Digging,
    }

    /// <summary>Works out the window in screen units, and keeps it for the rest of the run.</summary>
    public Rect InitGameCameraMasking(GameCameraMaskingType type)
    {
        var window = type switch
        {
            GameCameraMaskingType.Digging => DiggingWindow(),
            GameCameraMaskingType.Fudgeline => Display.Size.X < Display.Size.Y ? BoardAreaWindow() : SquareWindow(),
            _ => default,
        };
        UIManager.Instance.spriteBGMaskPortrait = window;
        return window;
    }

    public void EnableGameCameraMasking(GameCameraMaskingType type)
    {
        DisableGameCameraMasking();
        var window = UIManager.Instance.spriteBGMaskPortrait ?? InitGameCameraMasking(type);
        var canvas = ObjBGMask.Require<Canvas>();
        foreach (var (mask, strip) in ImageBGMask.Zip(StripsAround(window)))
        {
            mask.WorldArea = new Rect(canvas.ScreenToWorld(strip.Min), canvas.ScreenToWorld(strip.Max));
            ImageGameMaskBG.Add(ImageGameBG.Make(mask.Owner));
        }

        BGMaskCanvasScaler.Match = BGCanvasScaler.Match;
        ObjBGMask.Active = true;
    }

    public void DisableGameCameraMasking()
    {
        ObjBGMask.Active = false;
        ImageGameMaskBG.ForEach(copy => copy.DestroyNow());
        ImageGameMaskBG.Clear();
    }

    public void SetBGCanvasScalar() => BGCanvasScaler.Match = Math.Clamp(Display.Size.Y / Display.Size.X / TallScreenRatio, 0, 1);

    private static Rect[] StripsAround(Rect window)
    {
        var (min, max) = Display.Bounds;
        return
        [
            new(min, max with { Y = window.Min.Y }),
            new(min with { Y = window.Max.Y }, max),
            new(min, max with { X = window.Min.X }),
            new(min with { X = window.Max.X }, max),
        ];
    }

    private static Rect DiggingWindow()
    {
        var (camera, center) = (Camera.Main!, BoardManager.main.slotGroup.Position);
        return new Rect(
            camera.WorldToScreen(center - new Vector2(MaskBoardOffsetValue)),
            camera.WorldToScreen(center + new Vector2(MaskBoardOffsetValue - 1)));
    }

    private static Rect SquareWindow()
    {
        var center = Camera.Main!.WorldToScreen(BoardManager.main.slotGroup.Position) with { Y = Display.Size.Y / 2 };
        return Rect.Around(center, new Vector2(Display.Size.Y));
    }

    private Rect BoardAreaWindow()
    {
        var camera = GameMain.main.UIGameCamera;
        return new Rect(
            camera.WorldToScreen(varPortrait.AnchorBoardPositionBottom!.Position) with { X = 0 },
            camera.WorldToScreen(varPortrait.AnchorBoardPositionTop!.Position) with { X = Display.Size.X });
    }
}
