/*
 * Removes the bomb and then hits nine cells in a single step. DestroyChipFunction notes the place
 * and the jelly under it, leaves the cell, waits a frame, and calls SlotCrush for each offset in
 * BlastOrder. isPaintJellyRoot keeps the jelly state of the centre, from which isPaintJelly
 * restarts for each cell.
 */
using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>The bomb: blasts the three by three cells around it.</summary>
public sealed class SimpleBomb() : SpecialChip(ChipType.SimpleBomb, IdleAnimationType.SimpleBomb)
{
    private const float BlastEffectSeconds = 1;

    private static readonly (int X, int Y)[] BlastOrder = [(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private bool isPaintJelly;
    private bool isPaintJellyRoot;

    protected override SpawnStringBlockType MakeKind => SpawnStringBlockType.BombMake;
    /// <summary>
    /// Null lets a new bomb fall and be matched at once, while the make effect runs for its 0.5
    /// seconds.
    /// </summary>
    protected override float? PinnedSeconds => null;
    protected override float RevealSeconds => 0.5f;

    public static Side FindRollingDirection(int x, int y) => Blast.SideAwayFromCentre(x, y);

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        var (sx, sy) = (Cell!.x, Cell.y);
        isPaintJellyRoot = Cell.IsPaintedJelly;
        LeaveCellUnlessCandyMix();
        yield return Wait.Frame;

        SoundSFX.PlayCap(SFXIndex.SimpleBombRemove);
        Utils.DisableAllSpriteRenderer(Owner);
        SpawnStringEffect.Show(SpawnStringEffectType.BombCrushRed, Position, BlastEffectSeconds);
        IsMatching = false;
        ReturnToPool();

        foreach (var (dx, dy) in BlastOrder)
        {
            // Without this, jelly met at (1, 0) would also be painted at (-1, 0).
            isPaintJelly = isPaintJellyRoot;
            SlotCrush(sx + dx, sy + dy, dx, dy);
        }

        Blast.HitFloor(sx, sy, ScoreType.CrushItem3x3);
    }

    /// <summary>One cell of the blast.</summary>
    public void SlotCrush(int x, int y, int offsetX, int offsetY)
    {
        isPaintJelly |= Blast.IsJelly(x, y);
        Blast.Hit(x, y, id, FindRollingDirection(offsetX, offsetY), isPaintJelly);
    }
}
