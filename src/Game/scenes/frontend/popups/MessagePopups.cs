/*
 * Builds the small message popups from shared parts. Frame makes the panel, the swaying picture
 * and the message label, and stores the labels in the popup. Notice adds a single OK button to
 * that for the popups that only inform, while YesNo adds its own pair.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Popups that are a picture, a few words and a button or two.</summary>
public static class MessagePopups
{
    private const float Height = 560;

    public static void YesNo(SceneObject root)
    {
        var popup = root.Add<PopupCommonYesNo>();
        var frame = Frame(popup, "Question", "pieces/jelly-bear-large");
        // Only the caption of Yes is handed to the popup, through TextButton, so the wording of No
        // stays as it is written here.
        frame.AddFootButton("No", "No", Tone.Berry, popup.OnEventNegative, x: -130, width: 230);
        popup.TextButton = frame.AddFootButton("Yes", "Yes", Tone.Go, popup.OnEventOK, x: 130, width: 230).Caption;
    }

    public static void Info(SceneObject root) => Notice(root.Add<PopupCommonInfo>(), "Notice", "shop/gift");

    public static void Alarm(SceneObject root) => Notice(root.Add<PopupCommonAlarm>(), "Error", "ui/bear-sad");

    public static void ConnectionLost(SceneObject root) =>
        Notice(root.Add<PopupCommon>(), "No Connection", "ui/no-connection", "Check your connection and try again.");

    public static void PurchaseFailed(SceneObject root)
    {
        // It opens over a shop, which the blocker does not dim.
        root.AddVeil(Palette.Dimming.WithAlpha(0.6f));
        // The veil is added before the frame, so that it dims the shop and not this popup.
        Notice(root.Add<PopupCommon>(), "Purchase Failed", "ui/bear-sad", "The purchase did not go through. Please try again.");
    }

    /// <summary>
    /// The popup's TextButton is the caption of OK. Without a message the label starts empty, as
    /// for Info and Alarm, and its text has to come through TextMessage.
    /// </summary>
    private static void Notice(PopupCommon popup, string title, Picture picture, string message = "") =>
        popup.TextButton = Frame(popup, title, picture, message).AddFootButton("OK", "OK", Tone.Go, popup.OnEventOK, width: 280).Caption;

    private static PopupFrame Frame(PopupCommon popup, string title, Picture picture, string message = "")
    {
        var frame = new PopupFrame(popup, title, Height);
        var icon = frame.Body.AddIcon(picture, 160).At(0, frame.Top - 85).Swaying(3, 2.6f);
        popup.tweeningObjects.Add(new TweeningPopupObject(icon.Owner, delay: 0.05f));
        popup.TextTitle = frame.Title;
        popup.TextMessage = frame.Body.AddLabel(message, Lettering.Body(34), 450, 160).At(0, frame.Bottom + 80);
        return frame;
    }
}
