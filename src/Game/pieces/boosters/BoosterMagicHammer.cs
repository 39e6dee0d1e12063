namespace FudgeLine.Game;

/// <summary>Crushes one cell.</summary>
public sealed class BoosterMagicHammer : StrikingBooster
{
    public const string HammerTemplate = "Eff_item_hammer";
    public const float SwingSeconds = 0.5f;

    /// <summary>While set, pastry bags and slimes ignore ordinary hits, or the blow would stun them before they answer it.</summary>
    public static bool isMagicHammerUsing;

    protected override string GuideText => "Touch the candy or obstacle that you want to break.";

    public override void ForceStart()
    {
        boosterType = BoosterType.Hammer;
        base.ForceStart();
    }

    public IEnumerator<Wait> UseMagicHammer()
    {
        isMagicHammerUsing = true;
        foreach (var wait in AimAndFire(CheckCanCrush, Swing))
            yield return wait;
        isMagicHammerUsing = false;
    }

    internal static void ResetStatics() => isMagicHammerUsing = false;

    protected override IEnumerator<Wait> PlayTurn() => UseMagicHammer();

    // Leaving the level stops the routine wherever it is.
    protected override void OnDisable() => isMagicHammerUsing = false;

    private IEnumerable<Wait> Swing(Slot target)
    {
        var hammer = Assets.Make(HammerTemplate, Board.Owner);
        hammer.Position = target.Position;
        yield return Wait.Seconds(SwingSeconds);

        Strike(target);
        FinishStrike(target);
        Start(DestroyHammer(hammer));
    }
}
