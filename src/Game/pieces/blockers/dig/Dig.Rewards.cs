/*
 * Gives out what a dug-up block hides, once BlockCrush has started Release for the last layer.
 * Release asks Find whether blockType hides a goal item; if so, it credits the goal, shows the
 * item and throws it to the panel, and otherwise SetOffReward fires a bomb or grants moves. Either
 * way the block then leaves its cell and is destroyed shortly after. It keeps its cell until the
 * reward is out, because the bombs and the extra moves take their position from slot.
 */
using static FudgeLine.Game.IBlockType;
using static FudgeLine.Game.SpawnStringGamePlayingType;

namespace FudgeLine.Game;

// What a block releases: a find for the goal, a bomb, or moves.
public sealed partial class Dig
{
    public const float ShowFindSeconds = 0.5f;

    private const float CrumbleSeconds = 0.2f;
    private const float BombSeconds = 1;
    private const float ColumnBombSeconds = 1.2f;
    private const int ExtraMoves = 5;
    private const int BlastCrushId = 0;

    /// <summary>The square around the block row by row, then the four tips.</summary>
    private static readonly (int X, int Y)[] BombReach =
        [(-1, -1), (0, -1), (1, -1), (-1, 0), (0, 0), (1, 0), (-1, 1), (0, 1), (1, 1), (2, 0), (-2, 0), (0, 2), (0, -2)];

    private static BoardManager Board => BoardManager.main;

    /// <summary>
    /// BlockCrush lowers level but not blockType, so the HP in the name is still the one the block
    /// started with. Each range spans HP1 to HP3 and needs those enum values to stay consecutive;
    /// null means there is nothing to collect.
    /// </summary>
    private (CollectBlockType Goal, SpawnStringGamePlayingType Picture)? Find => blockType switch
    {
        >= Digging_HP1_Collect and <= Digging_HP3_Collect => (CollectBlockType.DiggingCandy, EffectDiggingCollect),
        >= Digging_HP1_Treasure_G1 and <= Digging_HP3_Treasure_G1 => (CollectBlockType.DiggingTreasure_G1, EffectDiggingCollectTreasureG1),
        >= Digging_HP1_Treasure_G2 and <= Digging_HP3_Treasure_G2 => (CollectBlockType.DiggingTreasure_G2, EffectDiggingCollectTreasureG2),
        >= Digging_HP1_Treasure_G3 and <= Digging_HP3_Treasure_G3 => (CollectBlockType.DiggingTreasure_G3, EffectDiggingCollectTreasureG3),
        _ => null,
    };

    /// <summary>One crush of a dug-up bomb.</summary>
    public void SlotClushDig(int x, int y, int id, bool isPaintJelly)
    {
        // Offsets can point off the board: from x 0, the tip (-2, 0) gives x -2 and is dropped
        // here.
        if (Board.boardData.Contains(x, y))
            Blast.Hit(x, y, id, FindRollingDirection(x - slot.x, y - slot.y), isPaintJelly);
    }

    /// <summary>The straight side nearest to an offset from the block.</summary>
    public Side FindRollingDirection(int x, int y) => Blast.SideAwayFromCentre(x, y);

    private IEnumerator<Wait> Release()
    {
        if (Find is var (goal, picture))
        {
            // Counted from the hit on, or a last move that digs out the last find would lose while it is shown.
            Game.PrevThrowCollectItem(goal);
            var find = SpawnStringGamePlaying.GetSpawnObject(picture);
            find.Position = Position;
            yield return Wait.Seconds(ShowFindSeconds);
            Throw(find, goal);
        }
        else
        {
            // This path has no wait, so the reward and the leaving of the cell happen in one go.
            SetOffReward();
        }

        LeaveCell();
        Owner.DestroyAfter(CrumbleSeconds);
    }

    /// <summary>
    /// A blockType outside these ranges gives nothing, and the block still leaves its cell.
    /// </summary>
    private void SetOffReward()
    {
        switch (blockType)
        {
            case >= Digging_HP1_Bomb1 and <= Digging_HP3_Bomb1:
                BlastAround(slot.IsPaintedJelly);
                break;
            case >= Digging_HP1_Bomb2 and <= Digging_HP3_Bomb2:
                CPanelGameUI.Instance.ThrowPurchasedItemEffectForDigging(
                    SpawnStringEffectType.SuccessBuyMove, ExtraMoves, Board.GetSlotPosition(slot.x, slot.y));
                Game.IsGettingItem = true;
                break;
            case >= Digging_HP1_Bomb3 and <= Digging_HP3_Bomb3:
                BlastColumn(slot.IsPaintedJelly);
                break;
        }
    }

    private void Throw(SceneObject find, CollectBlockType goal)
    {
        // The trail lives as long as the flight; the throw needs no start delay, since Release has
        // already waited ShowFindSeconds.
        var flight = Game.CalculateThrowingTime(find.Position, CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(goal));
        SpawnStringEffect.Show(SpawnStringEffectType.BringDownEffectTrail, find.Position, flight).SetParent(find);
        Game.ThrowCollectItem(find, goal, startDelay: 0, Pools.PoolGamePlaying);
    }

    private void BlastAround(bool paintsJelly)
    {
        Pools.PoolGameEffect.Show(SpawnStringEffect.GetSpawnEffectObjectSimpleBombCrush(), Position, BombSeconds);
        foreach (var (dx, dy) in BombReach)
            SlotClushDig(slot.x + dx, slot.y + dy, BlastCrushId, paintsJelly);
        Blast.HitFloor(slot.x, slot.y, ScoreType.CrushItem3x3);
    }

    private void BlastColumn(bool paintsJelly)
    {
        Pools.PoolGameEffect.Show(SpawnStringEffect.GetSpawnEffectObjectVBombCrush(), Position, ColumnBombSeconds);
        // Steps outward, one cell up and one down at a time. On a board 9 high the distance runs
        // to 8, enough to reach the far end from either edge; the block's own cell is left to
        // HitFloor.
        for (var distance = 1; distance < Board.boardData.height; distance++)
        {
            Blast.Hit(slot.x, slot.y + distance, BlastCrushId, Side.Top, paintsJelly);
            Blast.Hit(slot.x, slot.y - distance, BlastCrushId, Side.Bottom, paintsJelly);
        }

        Blast.HitFloor(slot.x, slot.y, ScoreType.CrushItem4x1);
    }
}
