/*
 * Sets up the layers that lie under a cell's piece and changes them during play. Each Generate
 * method attaches an object and keeps a reference to it, through which the later crushing,
 * painting and enabling work. For jelly, IsPaintedJelly is set at once and refuses a second paint,
 * while the picture appears only when an effect or a flight has ended.
 */
namespace FudgeLine.Game;

// The floors under a cell's piece: rock candy, jelly and the empty tile.
public sealed partial class Slot
{
    private const float FirstJellyDelay = 1;
    private const float JamSwellSeconds = 0.74f;
    private const float JamPeakScale = 3;
    private const float JamSplashSeconds = 1.9f;

    private bool CanBePainted => !isRailRoad && !IsPaintedJelly && MapData.main.target == GoalTarget.Jelly;

    public void GenerateRockCandy(int level)
    {
        rockCandy = Attach("RockCandy").Require<RockCandy>();
        // Set through the property, not the field, so that the layers grow in and the count is
        // capped at the number of pictures.
        rockCandy.Level = level;
    }

    public void RockCandyCrush()
    {
        // Crush is true only when the last layer goes. With two layers the first crush skips the
        // rescue check and the second makes it; a cell without rock candy gives null and skips it
        // too.
        if (rockCandy?.Crush() == true)
            GameMain.main.CheckRescueGingerMan(x, y);
    }

    public void RockCandyRemove() => rockCandy?.Remove();

    /// <summary>The computer's crushes leave the floor as it is.</summary>
    public void RockCandyFill()
    {
    }

    public bool IsExistRockCandy() => rockCandy is { level: > 0 };

    public void GenerateJellyLayer()
    {
        JellyLayer = Attach("JellyLayer").Require<Sprite>();
        JellyLayer.Enabled = false;
    }

    public void PaintJelly(bool decreaseCollect = true)
    {
        if (!CanBePainted)
            return;
        IsPaintedJelly = true;
        if (decreaseCollect)
            GameMain.main.DecreaseCollect(CollectBlockType.Jelly, countPrevValue: true);

        var spreading = Attach(SpawnStringEffect.Show(SpawnStringEffectType.JellyLayerMake, Position, delayPaintJellyTime));
        Utils.SetSpriteLayers(spreading, SortingLayers.Default);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        // The layer is looked up when the delay ends, so a cell that has none by then is passed
        // over.
        After(delayPaintJellyTime, () => JellyLayer?.Enabled = true);
    }

    /// <summary>Paints a starting cell with jam that flies in from the goal icon. It does not count towards the goal.</summary>
    public void PaintJellyFirst()
    {
        if (!CanBePainted)
            return;
        IsPaintedJelly = true;
        Start(FlyInJam());
    }

    public void GenerateEmptyLayer()
    {
        const int tray = 3;
        var template = jellyModeTileTestLogicIndex switch
        {
            1 => "JellyLayer",
            2 => "Obstacle_D_Blank",
            tray => "Obstacle_pastrybag_tray",
            _ => null,
        };
        // An index outside 1 to 3 attaches nothing and leaves EmptyLayer as it was.
        if (template == null)
            return;

        var tile = Attach(template);
        EmptyLayer = tile.GetInChildren<Sprite>();
        if (jellyModeTileTestLogicIndex == tray)
        {
            tile.LocalScale = new Vector2(1.1f);
            EmptyLayer?.Order = -150;
        }

        DisableEmptyLayer();
    }

    public void EnableEmptyLayer() => EmptyLayer?.Enabled = true;

    public void DisableEmptyLayer() => EmptyLayer?.Enabled = false;

    private IEnumerator<Wait> FlyInJam()
    {
        yield return Wait.Seconds(FirstJellyDelay);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        BoardManager.DrawOverDisplay(true);

        var jam = Attach(SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.JamShootPurple));
        var start = jam.Position = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.Jelly);
        var target = BoardManager.main.GetSlotPosition(x, y);
        jam.ScaleTo(1, JamSwellSeconds, Ease.OutBack);
        // The flight takes 1 / jellyEffectSpeed seconds, so a speed of 2 gives half a second. The
        // speed must be above zero for the loop to end.
        for (var t = 0f; t < 1; t += Time.Delta * jellyEffectSpeed)
        {
            jam.Position = Utils.Lob(t, start, target, thrower: Position);
            jam.LocalScale = Utils.Bezier(t, Vector2.One, new Vector2(JamPeakScale), Vector2.One);
            yield return Wait.Frame;
        }

        Pools.PoolGameEffect.Return(jam);
        SpawnStringEffect.Show(SpawnStringEffectType.JamSpreadPurple, target, JamSplashSeconds);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        JellyLayer?.Enabled = true;
        // Pairs with the call made before the flight; leaving the routine between the two would
        // keep the display drawn over.
        BoardManager.DrawOverDisplay(false);
        isFirstJellyComplete = true;
    }
}
