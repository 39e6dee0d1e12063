namespace FudgeLine.Game;

/// <summary>A plain message with a title.</summary>
public class PopupCommon : Popup
{
    public Label TextTitle { get; set; } = null!;

    public Label TextMessage { get; set; } = null!;

    public Label? TextButton { get; set; }

    /// <summary>An empty text leaves the template's own.</summary>
    public void SetText(string? title, string? message, string? button = null)
    {
        Fill(TextTitle, title);
        Fill(TextMessage, message);
        Fill(TextButton, button);
    }

    private static void Fill(Label? label, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            label?.Text = text;
    }
}
