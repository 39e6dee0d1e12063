namespace FudgeLine.Game;

// Milk on a cell: the rising tiles of cracker levels, and the flow along an exit path.
public sealed partial class Slot
{
    private const float FillStepSeconds = 0.12f;

    private bool hasFillBegun;

    public void FillMilkTile() => ShowMilk(true);

    /// <summary>The milk is far enough in to flow on to the neighbours.</summary>
    public bool IsEnableContinuousDiagonalFill() => fillMilkFrameCount > 0;

    /// <summary>Lets milk in. The flood asks every frame until the cell is full; each source that turns up pours once.</summary>
    public void FillMilk()
    {
        if (IsFilledSweet)
            return;
        PourFromNewSources();
        if (hasFillBegun)
            return;
        hasFillBegun = true;
        ShowMilk(false);
        Start(FillUp());
        Start(MarkEntered());
    }

    /// <summary>Milk only rounds a corner beside a cell that it has entered.</summary>
    public bool CanMilkPass(Side side) => !Utils.IsDiagonalSide(side)
        || this[Utils.SideVertical(side)] is { isFillSweet: true }
        || this[Utils.SideHorizontal(side)] is { isFillSweet: true };

    /// <summary>The pictures are drawn for milk that comes from below, or from the lower right corner.</summary>
    private static float FlowAngle(Side from) => from switch
    {
        Side.Top or Side.TopLeft => 180,
        Side.Right or Side.TopRight => 90,
        Side.Left or Side.BottomLeft => -90,
        _ => 0,
    };

    private void AddDryMilkLayer()
    {
        var layer = Attach("MilkLayer");
        MilkLayer = layer.Require<Sprite>();
        MilkLayer.Enabled = false;
        layer.Children[0].Active = false;
    }

    private void PourFromNewSources()
    {
        var pouredStraight = x == Model.gateEnterX && y == Model.gateEnterY && PourOnce(BoardManager.main.GetGateDirection(x, y));
        foreach (var side in Utils.straightSides)
            pouredStraight |= this[side] is { IsFilledSweet: true } && PourOnce(side);
        if (pouredStraight)
            return;

        foreach (var side in Utils.slantedSides)
        {
            if (this[side] is { IsFilledSweet: true } && CanMilkPass(side))
                PourOnce(side);
        }
    }

    private bool PourOnce(Side from)
    {
        if (fillingSide.Contains(from))
            return false;
        fillingSide.Add(from);

        var flow = Utils.IsDiagonalSide(from) ? SpawnStringEffectType.FillingSweetMilkDiagonal : SpawnStringEffectType.FillingSweetMilk;
        SpawnStringEffect.Show(flow, Position, fillingMilkEffectTime).Rotation = FlowAngle(from);

        // The level counts it down, as this cell may be gone with its board by then.
        var level = GameMain.main;
        level.fillingMilkEffectCount++;
        level.After(fillingMilkEffectTime, () => level.fillingMilkEffectCount = Math.Max(0, level.fillingMilkEffectCount - 1));
        return true;
    }

    private IEnumerator<Wait> FillUp()
    {
        yield return Wait.Seconds(FillStepSeconds);
        fillMilkFrameCount++;
        yield return Wait.Seconds(FillStepSeconds);

        MilkLayer?.Picture = GameMain.main.SpriteFilledMilk;
        ShowMilk(true);
        IsFilledSweet = true;
        if (Model.IsExitPosition(x, y))
            BoardManager.main.StartEffectFudgelineGateFillMilk(isEnterGate: false);
    }

    private IEnumerator<Wait> MarkEntered()
    {
        yield return Wait.EndOfFrame;
        isFillSweet = true;
    }

    private void ShowMilk(bool shown)
    {
        MilkLayer?.Enabled = shown;
        MilkLayer?.Owner.Children[0].Active = shown;
    }
}
