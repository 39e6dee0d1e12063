/*
 * A press gives the field focus, and Step then polls the keys each frame until EndEdit drops it.
 * Edits go through Replace into Value, whose setter cuts the text with Accept, refreshes the label
 * with Show and raises Changed. The selection is all or nothing, and the caret is an index from 0
 * to the text's length.
 */
namespace FudgeLine.Engine;

/// <summary>A line of text that can be typed into. A click selects all of it, so that typing replaces it.</summary>
public sealed class InputField() : ValueControl<string>("")
{
    private const double BlinkSeconds = 1;

    private int caret;
    private bool allSelected;

    /// <summary>Raised when typing ends, with Enter, Tab or a click elsewhere.</summary>
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }

    /// <summary>Active while the whole text is selected.</summary>
    public SceneObject? SelectionMark { get; init; }

    public int MaxLength { get; set; } = 64;
    public bool IsFocused { get; private set; }

    /// <summary>
    /// The right side is read before IsFocused changes, so a second press drops the selection and
    /// leaves the caret at the end.
    /// </summary>
    protected internal override void OnPress()
    {
        (allSelected, IsFocused, caret) = (!IsFocused, true, Value.Length);
        Show();
    }

    protected override void OnDisable() => EndEdit();

    // The edit ends at the press elsewhere, so a button that is clicked already finds the new value.
    protected override void Step()
    {
        if (!IsFocused)
            return;
        // The dispatcher runs before Step, so the press that gave focus already counts as
        // IsPressed and does not end the edit.
        if ((Input.LeftButton.Pressed && !IsPressed) || Input.Of(Key.Enter).Pressed || Input.Of(Key.Tab).Pressed)
            EndEdit();
        else if (Input.Of(Key.Control).Held)
            RunShortcut();
        else
            Edit();
        Show();
    }

    /// <summary>
    /// Cuts from the end: with MaxLength 4, typing x after the a of "abcd" gives "axbc".
    /// </summary>
    protected override string Accept(string requested) => requested.Length > MaxLength ? requested[..MaxLength] : requested;

    protected override void Show()
    {
        // Code may have set a shorter value, which would leave the caret past its end.
        caret = Math.Min(caret, Value.Length);
        Label.Text = Value;
        Label.Caret = IsFocused && Time.UnscaledElapsed % BlinkSeconds < BlinkSeconds / 2 ? caret : -1;
        SelectionMark?.Active = IsFocused && allSelected && Value != "";
    }

    private void Edit()
    {
        if (Input.Typed != "")
            Replace(caret, caret, Input.Typed);
        else if (Input.Of(Key.Backspace).Pressed)
            Replace(Math.Max(0, caret - 1), caret, "");
        else if (Input.Of(Key.Delete).Pressed)
            Replace(caret, Math.Min(Value.Length, caret + 1), "");
        else if (Input.Of(Key.Left).Pressed)
            MoveCaret(caret - 1);
        else if (Input.Of(Key.Right).Pressed)
            MoveCaret(caret + 1);
        else if (Input.Of(Key.Home).Pressed)
            MoveCaret(0);
        else if (Input.Of(Key.End).Pressed)
            MoveCaret(Value.Length);
    }

    private void RunShortcut()
    {
        var shell = World.Current.Host.Shell;
        if (Input.Of(Key.A).Pressed)
            allSelected = true;
        else if (Input.Of(Key.C).Pressed)
            shell.Clipboard = Value;
        else if (Input.Of(Key.V).Pressed)
            Replace(caret, caret, shell.Clipboard.ReplaceLineEndings(""));
    }

    private void MoveCaret(int index) => (caret, allSelected) = (Math.Clamp(index, 0, Value.Length), false);

    private void Replace(int from, int to, string text)
    {
        // Widens any edit to the whole text, so Backspace then clears everything.
        if (allSelected)
            (from, to) = (0, Value.Length);
        Value = Value[..from] + text + Value[to..];
        // Comes after the assignment so that the caret is clamped to the text as Accept left it.
        MoveCaret(from + text.Length);
    }

    private void EndEdit()
    {
        // OnDisable also calls this without focus, when EditEnded must not be raised.
        if (!IsFocused)
            return;
        // Cleared before the event, so a handler that disables the field does not raise it again.
        IsFocused = false;
        Show();
        EditEnded?.Invoke(Value);
    }
}
