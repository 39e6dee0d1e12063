/*
 * Rolling notes the start cell and starts preRollingProcess, which crushes the block around it,
 * spawns the rolling picture and hands over to RollingProcess. That moves the centre cell by cell,
 * crushes each new front and lets the cells behind refill. Both ways out lead to a single
 * EndRolling, which settles what the roll left open: the count in GameMain.main.rolling, the
 * paused cells, the picture and the sound.
 */
namespace FudgeLine.Game;

/// <summary>Two candy balls that have merged. It crushes the 3 x 3 block around it, and rolls on as a block of that size.</summary>
public sealed partial class LargeCandyMixEffect : BombMixEffect
{
    /// <summary>
    /// Equals MakeSeconds plus WindUpSeconds (0.3 + 0.2), so the make picture goes at about the
    /// time the rolling one appears. Change the three together.
    /// </summary>
    public const float MakeEffectSeconds = 0.5f;
    private const float MakeSeconds = 0.3f;
    private const float WindUpSeconds = 0.2f;
    private const float StepShake = 0.1f;
    private const int UsualSize = 3;

    /// <summary>The two cells of the merge.</summary>
    public Slot? holdingSlotA, holdingSlotB;

    public bool IsPaintedJelly;

    /// <summary>The cells beneath it, which do not refill until it has passed.</summary>
    public readonly List<Slot> listTrampledSlotGravity = [];

    public SceneObject? objRollingCandy;

    /// <summary>Seconds for each cell.</summary>
    public float RollingMoveDelay = 0.2f;

    public Voice? rollingSound;
    public int size = UsualSize;
    public int startSlotX;
    public int startSlotY;

    public void Rolling(Side sideDirection, Slot? holdingSlotA, Slot? holdingSlotB)
    {
        // EndRolling leaves its entries in the list, and a reused piece would otherwise resume the
        // cells of its last roll.
        listTrampledSlotGravity.Clear();
        // ChangeLargeCandy lends the cell only for the length of this call, so its place and jelly
        // are read here and not in the coroutine.
        if (Cell is { } cell)
            (startSlotX, startSlotY, IsPaintedJelly) = (cell.x, cell.y, cell.IsPaintedJelly);
        (this.holdingSlotA, this.holdingSlotB) = (holdingSlotA, holdingSlotB);
        GameMain.main.rolling++;
        ParentRemove();
        Start(preRollingProcess(sideDirection));
        SoundSFX.PlayCap(SFXIndex.CandyBombStart);
        rollingSound = SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingLoop);
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // A piece from the pool keeps its fields, so another size must not carry over.
        size = UsualSize;
    }

    /// <summary>The cells that exist at the offsets, which are given as dx, dy, dx, dy and so on.</summary>
    private static List<Slot> CellsAt(int x, int y, int[] offsets) =>
        [.. offsets.Chunk(2).Select(offset => BoardManager.main.GetSlot(x + offset[0], y + offset[1])).OfType<Slot>()];

    /// <summary>The steps until its centre is one cell inside the edge; negative when it is beyond that already.</summary>
    private int StepsTo(Side side) => side switch
    {
        Side.Top => BoardManager.main.boardData.height - 2 - startSlotY,
        Side.Bottom => startSlotY - 1,
        Side.Right => BoardManager.main.boardData.width - 2 - startSlotX,
        _ => startSlotX - 1,
    };

    private IEnumerator<Wait> preRollingProcess(Side side)
    {
        Pools.PoolGameBlocks.Show(SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyMake), Position, MakeEffectSeconds);
        yield return Wait.Seconds(MakeSeconds);
        // These come before Trample, which pauses both cells again if they lie in the block.
        holdingSlotA?.ResumeGravity();
        holdingSlotB?.ResumeGravity();
        var block = CellsAt(startSlotX, startSlotY, WholeBlock);
        PickUpJelly(block);
        yield return Wait.Frame;
        block.ForEach(Trample);
        yield return Wait.Seconds(WindUpSeconds);

        objRollingCandy = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.LargeCandyRolling);
        objRollingCandy.Position = Position;
        if (RollingPicture.CanRollTo(side))
            Start(RollingProcess(side, objRollingCandy));
        else
            EndRolling(objRollingCandy);
    }

    private IEnumerator<Wait> RollingProcess(Side side, SceneObject picture)
    {
        RollingPicture.Face(picture, side);
        SetOrderRollingMoveBlock(side, out var frontOffsets, out var backOffsets);
        // With a height of 9 and a start at y = 4, rolling to the top takes 9 - 2 - 4 = 3 steps.
        // The centre stops at 7 and the block's upper row is 8, the last one.
        var (x, y, steps) = (startSlotX, startSlotY, StepsTo(side));
        for (var step = 0; step < steps; step++)
        {
            // Taken before the centre moves. Rolling right from x = 4, the back is column 3; the
            // centre goes to 5, the front is column 6, and columns 4 to 6 stay paused.
            var back = CellsAt(x, y, backOffsets);
            (x, y) = side.StepFrom(x, y);
            Camera.Main?.Owner.Shake(RollingMoveDelay, StepShake);
            // The position comes from the board and not from a cell, because the centre may pass
            // over a place that has none.
            yield return RollingPicture.RollTo(picture, BoardManager.main.GetSlotPosition(x, y), RollingMoveDelay);

            var front = CellsAt(x, y, frontOffsets);
            PickUpJelly(front);
            front.ForEach(Trample);
            back.ForEach(cell => cell.ResumeGravity());
            // Cells already resumed leave the list, so that EndRolling does not resume them a
            // second time.
            listTrampledSlotGravity.RemoveAll(back.Contains);
        }

        var block = CellsAt(x, y, WholeBlock);
        PickUpJelly(block);
        yield return Wait.Frame;
        // With 0 steps the block is still crushed once more where it stands. A negative count
        // means that the centre began on the edge itself, and then the first crush was the only
        // one.
        if (steps >= 0)
            block.ForEach(CrushCell);
        EndRolling(picture);
    }

    /// <summary>
    /// One cell with jelly is enough, and the flag then holds for the rest of the roll. It runs
    /// before the crush, so that the whole front is painted and not just the cells after the first
    /// with jelly.
    /// </summary>
    private void PickUpJelly(List<Slot> cells) =>
        IsPaintedJelly |= MapData.main.target == GoalTarget.Jelly && cells.Exists(cell => cell.IsPaintedJelly);

    private void CrushCell(Slot cell) =>
        BoardManager.main.SlotCrush(cell.x, cell.y, radius: false, ScoreType.Match3, fromCrushId: id, doPaintJelly: IsPaintedJelly);

    /// <summary>
    /// Each pause needs its resume, which comes either when the cell becomes the back or in
    /// EndRolling; the list tells which are still due.
    /// </summary>
    private void Trample(Slot cell)
    {
        CrushCell(cell);
        cell.PauseGravity();
        listTrampledSlotGravity.Add(cell);
    }

    private void EndRolling(SceneObject picture)
    {
        listTrampledSlotGravity.ForEach(cell => cell.ResumeGravity());
        RollingPicture.Burst(picture, SpawnStringEffectType.LargeCandyCrush);
        objRollingCandy = null;
        SlotGravity.Reshading();
        ReturnToPool();
        // Lowered before EventCounter is called, so that this roll no longer counts there.
        GameMain.main.rolling--;
        GameMain.main.EventCounter();
        rollingSound?.Stop();
        SoundSFX.Play(SFXIndex.CandyBombCandyBombMixRollingEnd);
    }
}
