namespace FudgeLine.Game;

/// <summary>Plays out a tap: a group is removed, or a special fires, with its best neighbour if it has one.</summary>
public sealed partial class AnimationAssistant : Component
{
    public const bool forceSwap = false;
    public const float swapDuration = 0.2f;

    private const float ShakeDegrees = 10;
    private const float ShakeTurnSeconds = 0.05f;
    private const float ShakeSwingSeconds = 0.06f;
    private const int ShakeSwings = 7;

    public static AnimationAssistant main = null!;

    /// <summary>A tap or a booster is under way, so no other tap starts.</summary>
    public bool Swaping;

    /// <summary>The neighbour of the highest priority that combines with the special; among equals, the first.</summary>
    public static Chip? FindPartner(Chip special)
    {
        var (best, bestPriority) = (default(Chip), 0);
        foreach (var side in Utils.straightSides)
        {
            if (special.parentSlot?[side]?.GetChip() is { } near && BombMixEffect.ContainsPair(special.chipType, near.chipType)
                && BombMixEffect.GetSelectPriority(near) is var priority && priority > bestPriority)
            {
                (best, bestPriority) = (near, priority);
            }
        }
        return best;
    }

    /// <summary>Whether a tap gets through to the piece: its cell takes taps and no blocker covers it.</summary>
    public static bool IsTappable(Chip chip) => chip.Cell is { canBeControl: true } cell && cell.GetBlock() == null;

    public void ClickItem(Chip chip)
    {
        if (GameMain.main.isPlaying)
            Start(ClickItemRoutine(chip));
    }

    /// <summary>Exchanges the cells of two candies, but leaves the candies where they are.</summary>
    public void SwapTwoItemNow(Chip? a, Chip? b)
    {
        if (a == b || a?.parentSlot is not { slot.block: null } holderA || b?.parentSlot is not { slot.block: null } holderB)
            return;
        a.movementID = b.movementID = GameMain.main.GetMovementID();
        holderB.SetChip(a);
        holderA.SetChip(b);
    }

    public void ShakeChip(Chip? chip)
    {
        if (!chip.IsAlive())
            return;
        Tween.Sequence(
            chip.Owner.RotateTo(-ShakeDegrees, ShakeTurnSeconds),
            chip.Owner.RotateTo(ShakeDegrees, ShakeSwingSeconds).Loop(ShakeSwings, yoyo: true),
            chip.Owner.RotateTo(0, ShakeTurnSeconds));
    }

    internal static void ResetStatics() => main = null!;

    protected override void OnCreate() => main = this;

    protected override void OnStart() => BombMixEffect.Initialize();

    private IEnumerator<Wait> ClickItemRoutine(Chip chip)
    {
        if (!CanTap(chip))
            yield break;
        var game = GameMain.main;
        game.EventCounter();
        game.TurnStart();
        game.animate++;
        Swaping = true;

        if (!chip.IsSpecial)
        {
            TapGroup(chip);
        }
        else if (FindPartner(chip) is { } partner)
        {
            // The cells are noted before the slide, for a piece that a late hit takes off its cell meanwhile.
            var (holder, partnerHolder) = (chip.parentSlot!, partner.parentSlot!);
            partner.Owner.Move(chip.Position, GameMain.BlockDropDelayTime);
            yield return Wait.Seconds(GameMain.BlockDropDelayTime);
            Swaping = false;

            // A refill during the slide sets the board falling, the pair with it. It fires in the cells where it now stands:
            // those that it left may hold other candies by now, which the effect would leave in no cell, falling for ever.
            Combine(chip, chip.parentSlot ?? holder, partner, partner.parentSlot ?? partnerHolder);
            game.TurnEnd();
        }
        else
        {
            chip.DestroyChip(delayTime: 0, showScoreEffect: true);
            game.TurnEnd();
        }

        game.animate--;
        Swaping = false;
    }

    private bool CanTap(Chip chip) =>
        !Swaping && chip.IsAlive() && IsTappable(chip)
        && GameMain.main.CanIAnimate() && GameMain.main.moveCount >= 1 && !PopupManager.Instance.IsOpenPopupNow();

    private static void TapGroup(Chip chip)
    {
        if (GameMain.main.MatchSolution(chip))
        {
            GameMain.main.TurnEnd();
            SoundSFX.Play(SFXIndex.BlockSwap);
        }
        else
        {
            // A lone candy costs no move.
            GameMain.main.isTurnResultEnd = true;
            SoundSFX.Play(SFXIndex.BlockMismatch);
        }
    }

    private static void Combine(Chip tapped, SlotForChip holder, Chip partner, SlotForChip partnerHolder)
    {
        var (tappedKind, partnerKind, color) = (tapped.chipType, partner.chipType, tapped.id != -1 ? tapped.id : partner.id);
        tapped.HideChip(enableCollect: true);
        partner.HideChip(enableCollect: true);
        BombMixEffect.Mix(tappedKind, partnerKind, holder, partnerHolder, color, subId: -1);
    }
}
