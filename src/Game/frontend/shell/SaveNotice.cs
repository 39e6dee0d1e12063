namespace FudgeLine.Game;

/// <summary>
/// Keeps one notice up, over every screen, while the player's progress cannot be saved, and takes it down once a save gets
/// through. Progress that only the game holds is lost when it closes, so the player has to know, however many saves fail.
/// </summary>
public sealed class SaveNotice : Component
{
    private string? shown;

    /// <summary>Shown and hidden here.</summary>
    public SceneObject View { get; init; } = null!;

    /// <summary>Takes the reason in the system's words.</summary>
    public Label Reason { get; init; } = null!;

    protected override void LateStep()
    {
        var failure = Stores.Failure;
        if (failure == shown)
            return;
        shown = failure;
        View.Active = failure != null;
        Reason.Text = failure ?? "";
    }
}
