/*
 * Fires one rocket turn: AimAndFire takes a cell that passes CheckCanCrush and hands it to Launch.
 * Launch strikes that cell, then sweeps both ways from it one cell per step, and ends with the
 * answer of the block on the cell. isHorizontal picks the axis, the effect and the booster type,
 * so it has to be set before ForceStart.
 */
namespace FudgeLine.Game;

/// <summary>A rocket that crushes a cell and then sweeps outwards along its row or column.</summary>
public sealed class Booster_HV_MagicHammer : StrikingBooster
{
    public const float SecondsPerCell = 0.04f;
    public const float VerticalWindUpSeconds = 0.2f;

    private const float EffectSeconds = 1.2f;

    /// <summary>Crush ids are colours, so the sweep also counts as red.</summary>
    private const int SweepCrushId = 0;

    public bool isHorizontal;

    protected override string GuideText => isHorizontal
        ? "Touch to launch the rocket block horizontally from the touch point."
        : "Touch to launch the rocket block vertically from the touch point.";

    public override void ForceStart()
    {
        boosterType = isHorizontal ? BoosterType.HBomb : BoosterType.VBomb;
        base.ForceStart();
    }

    public IEnumerator<Wait> UseMagicHammer() => AimAndFire(CheckCanCrush, Launch).GetEnumerator();

    protected override IEnumerator<Wait> PlayTurn() => UseMagicHammer();

    private static void Sweep(Slot from, Side side, int distance)
    {
        var (x, y) = side.StepFrom(from.x, from.y, distance);
        Blast.Hit(x, y, SweepCrushId, side, paintJelly: false);
    }

    private IEnumerable<Wait> Launch(Slot target)
    {
        var (effect, firstSide, length) = isHorizontal
            ? (SpawnStringEffectType.HBombCrushByH_Hammer, Side.Left, Board.boardData.width)
            : (SpawnStringEffectType.VBombCrushByV_Hammer, Side.Top, Board.boardData.height);

        Strike(target);
        SpawnStringEffect.Show(effect, Board.GetSlotPosition(target.x, target.y), EffectSeconds);
        if (!isHorizontal)
        {
            // Otherwise the column would fall away under the sweep.
            Game.isLockDrop = true;
            yield return Wait.Seconds(VerticalWindUpSeconds);
        }

        // Starts at 1 because Strike has dealt with the cell itself. The last distance, length -
        // 1, is what a target on the edge needs: on a width of 9, column 0 reaches column 8. For
        // other targets some steps fall outside the board.
        for (var distance = 1; distance < length; distance++)
        {
            Sweep(target, firstSide, distance);
            Sweep(target, Utils.MirrorSide(firstSide), distance);
            yield return Wait.Seconds(SecondsPerCell);
        }

        Game.isLockDrop = false;
        FinishStrike(target);
    }
}
