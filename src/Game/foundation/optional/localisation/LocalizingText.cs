namespace FudgeLine.Game;

/// <summary>Gives its label the language text of a key. A key without a text leaves the label's own.</summary>
public sealed class LocalizingText : Component
{
    private const float LineSpacing = 0.8f;

    public string StringKey = "";

    public void Refresh()
    {
        if (Owner.Get<Label>() is not { } label)
            return;
        if (ServerDataTable.Instance.GetLangValue(StringKey) is not "" and var text)
            label.Text = text;
        label.Style = label.Style with { LineSpacing = LineSpacing };
    }

    protected override void OnStart() => Refresh();
}
