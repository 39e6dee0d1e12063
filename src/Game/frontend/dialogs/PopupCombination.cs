namespace FudgeLine.Game;

/// <summary>A popup in the shared frame, whose texts come from language keys or, without a key, as they stand.</summary>
public class PopupCombination : Popup
{
    private const float CloseButtonSeconds = 0.3f;
    private const float CloseButtonDelay = 0.1f;

    public string keyTextTitle { get; set; } = "";

    public string keyTextDesc { get; set; } = "";

    public string strTitle { get; set; } = "";

    public string strDesc { get; set; } = "";

    public bool showCloseButton { get; set; } = true;

    public bool showBGImage { get; set; }

    public Label? TextDesc { get; set; }

    protected override void OnCreate() => Owner.Active = true;

    protected override void OnStart()
    {
        if (PopupManager.Instance.PrefabCombinationBG?.Make(Owner) is { } frame)
        {
            frame.SiblingIndex = 0;
            if (frame.GetInChildren<Button>() is { } close)
                SetUpCloseButton(close);
            Fill(frame.GetInChildren<Label>(), keyTextTitle, strTitle);
        }

        Fill(TextDesc, keyTextDesc, strDesc);
        base.OnStart();
    }

    private static void Fill(Label? label, string key, string text)
    {
        if (label == null)
            return;
        if (key != "")
            ServerDataTable.Instance.SetLangValue(label, key);
        else if (text != "")
            label.Text = text;
    }

    private void SetUpCloseButton(Button close)
    {
        if (showCloseButton)
            close.Clicked += OnEventClose;
        else
            close.Owner.Active = UseClosingByBlocker = false;
        TweenScaleObject(close.Owner, CloseButtonSeconds, CloseButtonDelay + tweeningMaxDelay + totalListDelay);
    }
}
