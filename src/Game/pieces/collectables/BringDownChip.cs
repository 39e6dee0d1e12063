/*
 * Collects the bear: CollectableChip starts CollectChip once IsAtExit holds, which hides the
 * piece, frees its cell and a frame later sends an effect to the goal.
 */
namespace FudgeLine.Game;

/// <summary>The jelly bear, which is collected once it rests on an exit.</summary>
public sealed class BringDownChip() : CollectableChip(ChipType.BringDown)
{
    private const float LightSeconds = 0.5f;

    private static readonly Vector2 LightOffset = new(0, -30);

    public override IEnumerator<Wait> CollectChip()
    {
        GameMain.main.targetBringDownRemainCount--;
        Vanish(CollectBlockType.BringDown);
        // Reads Cell, so it has to come before ParentRemove.
        SpawnStringEffect.Show(SpawnStringEffectType.BringDownEffectLight, Cell!.Position + LightOffset, LightSeconds);
        ParentRemove();
        yield return Wait.Frame;

        FlyToGoal(SpawnStringEffectType.BringDownCollect, CollectBlockType.BringDown, Position);
    }

    protected override bool IsAtExit(Slot cell) => !move && cell.bringDownEndSlot;
}
