namespace FudgeLine.Game;

/// <summary>A rolling candy that carries a second effect, which goes off where the roll ends.</summary>
public class SmallCandyAfterMixEffect : SmallCandyMixEffect
{
    protected override void OnSpawn()
    {
        base.OnSpawn();
        isAfterEffect = true;
    }

    protected override void RemoveEffect() => Start(AfterEffect());

    /// <summary>Nothing yet: <see cref="AfterEffect"/> ends the roll.</summary>
    protected override void EndRolling()
    {
    }

    /// <summary>The piece to set off at the end, if any.</summary>
    protected virtual Chip? GetAfterChipEffect() => null;

    protected virtual IEnumerator<Wait> AfterEffect()
    {
        base.RemoveEffect();
        if (lastPositionSlot != null && GetAfterChipEffect() is { } piece)
        {
            piece.parentSlot = lastPositionSlot.slotForChip;
            switch (piece)
            {
                case RainbowChipMixEffect rainbow:
                    rainbow.StartMixEffect();
                    while (rainbow.destroingLock)
                        yield return Wait.Frame;
                    break;
                case HVBombMixEffect cross:
                    cross.StartMixEffect();
                    break;
                default:
                    yield return Wait.For(Start(piece.DestroyChipFunction()));
                    break;
            }
        }

        isAfterEffect = false;
        base.EndRolling();
    }
}
