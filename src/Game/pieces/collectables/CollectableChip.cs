namespace FudgeLine.Game;

/// <summary>A piece that no hit destroys. It falls with the candies and is collected at an exit cell.</summary>
public abstract class CollectableChip(ChipType kind) : Chip
{
    public abstract IEnumerator<Wait> CollectChip();

    protected abstract bool IsAtExit(Slot cell);

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, destroyable) = (kind, false);
    }

    protected override void Step()
    {
        base.Step();
        if (destroing || Cell is not { } cell || !GameMain.main.isPlaying || AnimationAssistant.main.Swaping || !IsAtExit(cell))
            return;
        destroing = true;
        Start(CollectChip());
    }

    /// <summary>Counts it as in flight and hides it. The board stays busy until it is back in its pool.</summary>
    protected void Vanish(CollectBlockType goal)
    {
        GameMain.main.PrevThrowCollectItem(goal);
        IsMatching = true;
        Utils.DisableAllSpriteRenderer(Owner);
    }

    protected void FlyToGoal(SpawnStringEffectType effectKind, CollectBlockType goal, Vector2 from)
    {
        var effect = SpawnStringEffect.GetSpawnEffectObject(effectKind);
        (effect.LocalScale, effect.Position) = (baseScale, from);
        var icon = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.BringDown);
        var seconds = GameMain.main.CalculateThrowingTime(from, icon);
        GameMain.main.ThrowCollectItem(effect, goal, startDelay: 0, Pools.PoolGameEffect);
        Pools.PoolGameBlocks.Return(Owner, seconds);
    }
}
