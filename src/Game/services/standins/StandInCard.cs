namespace FudgeLine.Game;

/// <summary>
/// A card that stands in for an outside service. It lies over everything, outside the popup stack, and runs on real time,
/// because ads open during scene switches and stop the game's clock.
/// </summary>
public sealed class StandInCard : Component
{
    public Label? title;
    public Label? price;

    /// <summary>Shown until the card can be accepted.</summary>
    public Label? countdown;

    /// <summary>Shown once the card can be accepted.</summary>
    public SceneObject? acceptButton;

    /// <summary>Shown in place of <see cref="acceptButton"/> until then.</summary>
    public SceneObject? skipButton;

    private Action<bool>? closed;
    private double acceptableAt;

    private int SecondsLeft => (int)Math.Ceiling(acceptableAt - Time.UnscaledElapsed);

    /// <summary>Shows a card. When it closes, the callback is told whether it was accepted.</summary>
    public static StandInCard Open(Template template, Action<bool> closed, float secondsToWatch = 0)
    {
        var card = template.Make().Require<StandInCard>();
        (card.closed, card.acceptableAt) = (closed, Time.UnscaledElapsed + secondsToWatch);
        card.ShowProgress();
        return card;
    }

    public void Accept() => Close(accepted: true);

    public void Dismiss() => Close(accepted: false);

    // The back key belongs to the card, not to the popup or the lobby beneath it.
    protected override void OnEnable() => UIManager.Instance.IsModalLoading = true;

    // One ad's reward can open the next ad before this card has gone.
    protected override void OnDestroy() =>
        UIManager.Instance.IsModalLoading = SceneObject.FindAll<StandInCard>().Exists(card => card.closed != null);

    protected override void Step()
    {
        ShowProgress();
        if (Input.Of(Key.Escape).Released)
            Close(accepted: countdown != null && SecondsLeft <= 0);
    }

    private void ShowProgress()
    {
        var watching = SecondsLeft > 0;
        acceptButton?.Active = !watching;
        skipButton?.Active = watching;
        countdown?.Owner.Active = watching;
        if (watching)
            countdown?.Text = $"{SecondsLeft}";
    }

    private void Close(bool accepted)
    {
        var report = closed;
        closed = null;

        // A card that is closed in its first frame must not report its opening afterwards.
        StopAllRoutines();
        Owner.Destroy();
        report?.Invoke(accepted);
    }
}
