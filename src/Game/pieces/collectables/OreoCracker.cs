namespace FudgeLine.Game;

/// <summary>The round cracker. It is collected as soon as its cell is an exit, even while it still falls.</summary>
public sealed class OreoCracker() : CollectableChip(ChipType.OreoCracker)
{
    public override IEnumerator<Wait> CollectChip()
    {
        GameMain.main.targetBringDownRemainCount--;
        ParentRemove();
        yield return Wait.Frame;

        GameMain.main.DecreaseCollect(CollectBlockType.OreoCracker, countPrevValue: true);
        ReturnToPool();
    }

    protected override bool IsAtExit(Slot cell) => cell.bringDownEndSlot;
}
