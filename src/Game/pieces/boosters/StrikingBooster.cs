namespace FudgeLine.Game;

/// <summary>What the hammer and the rockets share: the cells they may strike, and how a struck cell answers.</summary>
public abstract class StrikingBooster : AimedBooster
{
    private const float HammerLingerSeconds = 0.8f;

    public bool CheckCanCrush(Slot? targetSlot) => targetSlot is { canBeCrush: true }
        && (targetSlot.GetBlock()?.EnableBoosterHammer ?? (targetSlot.GetChip() is { } piece && !IsUntouchable(piece)));

    /// <summary>Some actors answer a booster in a way of their own, beyond the ordinary hit.</summary>
    public IEnumerator<Wait> ProcessWorkingBlock(Slot targetSlot)
    {
        switch (targetSlot.GetBlock())
        {
            case CandyFactory factory:
                factory.SpewCandyByBooster(boosterType);
                break;
            case PastryBag bag:
                bag.CrushByBooster(boosterType);
                break;
            case GreenSlimeParent slime:
                slime.CrushByBooster(boosterType);
                break;
        }

        yield break;
    }

    public IEnumerator<Wait> DestroyHammer(SceneObject hammer)
    {
        yield return Wait.Seconds(HammerLingerSeconds);
        hammer.Destroy();
    }

    /// <summary>Opens a board event first, or a blocker that the last blast has hit would ignore the strike.</summary>
    protected static void Strike(Slot target)
    {
        Game.EventCounter();
        Blast.Hit(target.x, target.y, fromCrushId: -1, Side.Null, paintJelly: false);
    }

    protected void FinishStrike(Slot target)
    {
        SoundSFX.Play(SFXIndex.GameItemUseHammer);
        Start(ProcessWorkingBlock(target));
    }
}
