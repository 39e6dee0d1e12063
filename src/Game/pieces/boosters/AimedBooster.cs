namespace FudgeLine.Game;

/// <summary>A booster that waits for the player to touch a cell. A second press of its button puts it away.</summary>
public abstract class AimedBooster : Booster
{
    private Routine? turn;

    protected static BoardManager Board => BoardManager.main;

    protected abstract string GuideText { get; }

    public override void UseBooster(bool isTutorial)
    {
        // Put away before the enable check, which refuses while the board is busy: a board that starts moving after the
        // press would otherwise keep the booster out, and every tap on the board refused, whatever the player pressed.
        if (onSelect && !isTutorial)
        {
            CancelBooster();
            return;
        }

        if (!CheckEnableBooster(isTutorial))
            return;
        base.UseBooster(isTutorial);
        ShowGuide(GuideText);
        guide?.SetIconImage(boosterType);

        // A turn that was cancelled a moment ago may not have noticed yet, and would fire as well.
        turn?.Stop();
        turn = Start(PlayTurn());
    }

    /// <summary>The whole use, from aiming to the end of the turn.</summary>
    protected abstract IEnumerator<Wait> PlayTurn();

    /// <summary>Waits for a touch on an accepted cell, does the action there and ends the turn, unless it is cancelled first.</summary>
    protected IEnumerable<Wait> AimAndFire(Func<Slot, bool> accepts, Func<Slot, IEnumerable<Wait>> action)
    {
        onSelect = true;
        yield return this.UntilHeld(Game.CanIWait);

        Slot? target = null;
        while (onSelect && (target = TouchedTarget(accepts)) == null)
            yield return Wait.Frame;
        if (target == null)
            yield break;

        onSelect = Game.isPlaying = false;
        foreach (var wait in action(target))
            yield return wait;

        HideGuide();
        CompleteUseBooster();
        Game.isPlaying = true;
        Game.TurnEndAfterUsingBooster();
    }

    /// <summary>The pieces that no booster may be aimed at.</summary>
    protected static bool IsUntouchable(Chip piece) => piece.IsBringDown || piece.chipType == ChipType.CandyChip;

    private Slot? TouchedTarget(Func<Slot, bool> accepts)
    {
        if (!Game.CanIWait() || Game.currentTurn == VSTurn.CPU)
            CancelBooster();
        if (!Input.LeftButton.Pressed || ControlAssistant.main.GetSlotFromTouch() is not { } touched)
            return null;
        if (accepts(touched))
            return touched;
        Start(EffectSelectFail(touched.Owner));
        return null;
    }
}
