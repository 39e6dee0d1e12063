/*
 * Builds the contents of the popups that ask to quit or advertise other games, without a panel of
 * their own. SharedFrame is the panel for them, with an empty title and a close button that has no
 * handler yet. The popups carry their title in strTitle instead.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The popups that get their frame from the popup manager when they start.</summary>
public static class PromotionPopups
{
    private const float Height = 560;
    /// <summary>
    /// The panel is 560 high, so on a centred panel the buttons stand 22 above its lower edge, at
    /// -280.
    /// </summary>
    private const float FootY = -258;

    public static Template SharedFrame { get; } = new("Frame", root =>
        PopupFrame.AddCloseButton(PopupFrame.AddBody(root, "", Height).Body, clicked: null));

    public static void AppQuit(SceneObject root)
    {
        var popup = root.Add(new PopupAppQuit { strTitle = "Exit", strDesc = "Leave the game?" });
        root.AddIcon("ui/bear-sad", 200).At(0, 40);
        popup.TextDesc = root.AddLabel("", Lettering.Body(38), 500, 100).At(0, -125);
        root.AddButton("Quit", "Quit", Tone.Berry, popup.OnEventOK, width: 200).At(-170, FootY);
        root.AddButton("KeepPlaying", "Keep Playing", Tone.Go, popup.OnEventNegative, width: 330).At(110, FootY);
    }

    public static void CrossPromotion(SceneObject root)
    {
        var popup = root.Add(new PopupCrossPromotion { strTitle = "More Games" });
        popup.ImageBanner = root.AddImage("shop/promo-icon", 500, 310).At(0, -25);
        popup.ImageBanner.Fit = PictureFit.Contain;
        root.AddButton("Download", "Download", Tone.Go, popup.OnEventOK).At(0, FootY);
    }
}
