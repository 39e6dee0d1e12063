namespace FudgeLine.Game.Scenes;

/// <summary>The iced panel with a ribbon that popups are built in. Its parts pop in through the popup's own tween lists.</summary>
public sealed class PopupFrame
{
    public const float Width = 600;

    /// <summary>How far the ribbon and the icing reach down into the panel.</summary>
    public const float HeaderHeight = 135;

    private readonly Popup popup;
    private readonly float height;

    /// <summary>Frames a popup that is already on its object.</summary>
    public PopupFrame(Popup popup, string title, float height, bool closable = true)
    {
        (this.popup, this.height) = (popup, height);
        (Body, Title) = AddBody(popup.Owner, title, height);
        if (closable)
            popup.CloseTweeningButtons.Add(AddCloseButton(Body, popup.OnEventClose).Owner);
    }

    /// <summary>The panel, centred on the screen: the parent of the popup's contents.</summary>
    public SceneObject Body { get; }

    public Label Title { get; }

    /// <summary>The y at which the contents begin, under the icing.</summary>
    public float Top => height / 2 - HeaderHeight;

    /// <summary>The y at which the contents end, above the foot buttons.</summary>
    public float Bottom => -height / 2 + 90;

    /// <summary>The panel and its ribbon alone, for a frame that is made apart from its popup.</summary>
    public static (SceneObject Body, Label Title) AddBody(SceneObject parent, string title, float height)
    {
        var body = parent.AddImage("ui/popup", Width, height).Named("Body").Owner;

        // Keeps clicks on the panel from reaching the blocker behind, which would close the popup.
        body.Add<Control>();
        body.AddImage("ui/popup-icing", Width, 130).At(0, height / 2 - 65);
        var ribbon = body.AddImage("ui/ribbon", 490, 160).At(0, height / 2 + 5);
        return (body, ribbon.Owner.AddLabel(title, Tone.Berry.Lettering(60), 330, 76).At(0, 12));
    }

    public static Button AddCloseButton(SceneObject body, Action? clicked) =>
        body.AddPictureButton("Close", "ui/button-close", 88, clicked).At(Width / 2 - 12, body.Box!.Size.Y / 2 - 22);

    /// <summary>A button that sits on the panel's lower edge.</summary>
    public Button AddFootButton(string name, string caption, Tone tone, Action clicked, float x = 0, float width = 320)
    {
        var button = Body.AddButton(name, caption, tone, clicked, width).At(x, -height / 2 + 22);
        popup.DefaultTweeningButtons.Add(button.Owner);
        return button;
    }
}
