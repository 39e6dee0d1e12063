namespace FudgeLine.Game;

// What a hit does to a piece, and the other ways in which it leaves the board.
public partial class Chip
{
    private const float CombineFlightSeconds = 0.28f;
    private const float CombineVanishSeconds = 0.22f;

    /// <summary>A hit. A blocker in the same cell that is not yet breaking takes it instead.</summary>
    public void DestroyChip(int fromCrushId = -1, Side crushDir = Side.Null, bool ignoreBlockCrush = false)
    {
        if (!destroyable || destroing || Cell is not { } cell)
            return;
        StopBounceEffect();
        if (!ignoreBlockCrush && cell.GetBlock() is { destroying: false } blocker)
        {
            blocker.BlockCrush(fromCrushId, subId: -1);
            return;
        }

        switch (chipType)
        {
            case ChipType.BringDown or ChipType.BringDownLarge or ChipType.BringDownLargeEmpty:
                break;
            case ChipType.RainbowBomb:
                BecomeColorBolts(cell);
                break;
            case ChipType.CandyChip:
                (this as CandyChip)?.StartRolling(cell, crushDir);
                break;
            default:
                destroing = true;
                CommonCrush();
                Start(DestroyChipFunction());
                SoundSFX.PlayCap(SFXIndex.BlockRemove);
                break;
        }
    }

    /// <summary>A hit after a delay, as for a special that is tapped without a partner.</summary>
    public void DestroyChip(float delayTime, bool showScoreEffect) => Scheduler.After(delayTime, () =>
    {
        if (showScoreEffect && Cell is { } cell)
            BoardManager.main.SetScore(cell.x, cell.y, ScoreType.ChipCrushByItemBlock, id);
        DestroyChip();
    }, Owner);

    /// <summary>The routine that a piece runs once a hit has destroyed it.</summary>
    public virtual IEnumerator<Wait> DestroyChipFunction()
    {
        yield break;
    }

    /// <summary>Counts it for the goal of its colour. The colour of a rainbow bomb or an effect piece is only what it aims at.</summary>
    public void CommonCrush(bool enableCollect = true)
    {
        if (enableCollect && id >= 0 && chipType != ChipType.RainbowBomb && this is not BombMixEffect)
            GameMain.main.DecreaseCollectCandy(Position, id);
    }

    /// <summary>Removes it at once, without an effect.</summary>
    public void HideChip(bool enableCollect = true)
    {
        if (destroing)
            return;
        destroing = true;
        CommonCrush(enableCollect);
        ParentRemove();
        ReturnToPool();
    }

    /// <summary>Flies it into the cell where its group makes a special.</summary>
    public void CombineBomb(int toX, int toY)
    {
        isCombineBomb = true;
        CommonCrush();
        Owner.Move(BoardManager.main.GetSlotPosition(toX, toY), CombineFlightSeconds, Ease.InBack);
        Scheduler.After(CombineVanishSeconds, () =>
        {
            ParentRemove();
            HideChip(enableCollect: false);
        }, Owner);
    }

    protected void LeaveCellUnlessCandyMix()
    {
        if (!isCandyMix)
            ParentRemove();
    }

    private void BecomeColorBolts(Slot cell)
    {
        var position = Position;
        HideChip();
        var effect = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowChipMixEffect).Require<BombMixEffect>();
        cell.SetChip(effect);
        (effect.canMove, effect.Position, effect.id, effect.targetId) = (false, position, id, id);
        effect.StartMixEffect();
    }
}
