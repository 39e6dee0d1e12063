/*
 * Builds the settings popup: two round switches, a well with the device identifier and a copy
 * button, the version, and the buttons that lead out. Everything is stored in PopupSetting, whose
 * methods handle the clicks. The options group must be set before AddSwitch is called, because the
 * switches are attached to it.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The two sound switches over the device's identifier, with the way out at the foot.</summary>
public static class SettingsPopup
{
    private const float SwitchSize = 132;

    public static void Build(SceneObject root)
    {
        var popup = root.Add<PopupSetting>();
        var frame = new PopupFrame(popup, "Settings", height: 620);
        popup.ObjGroupOption = frame.Body.AddChild("Options");
        popup.ToggleSoundBGMButton = AddSwitch(popup, "Music", "ui/icon-music", x: -115, popup.OnToggleSoundBGM);
        popup.ToggleSoundEffectButton = AddSwitch(popup, "Sound", "ui/icon-sound", x: 115, popup.OnToggleSoundEffect);

        var device = frame.Body.AddWell(500, 84).At(0, -125).Owner;
        device.AddTag("Device ID", width: 150).At(0, 44);
        // Without wrapping, a long identifier stays on one line. The label ends at 168, just short
        // of the copy button, which begins at 177.
        popup.deviceID = device.AddLabel("", Lettering.Body(22) with { Wrap = false }, 400, 40).At(-32, -4);
        device.AddRoundButton("Copy", "ui/icon-copy", Tone.Cocoa, popup.OnPressCopyToClipboard, size: 62).At(208, -1);
        popup.DebugBuildVersion = frame.Body.AddChild("Version", 0, -198).AddLabel("", Lettering.Body(24), 300, 34);

        // Both buttons stand in the same place at the foot, so only one can be of use at a time.
        // The popup holds both and can choose between them.
        popup.buttonHome = frame.AddFootButton("ExitGame", "Exit Game", Tone.Berry, popup.OnPressTitle, width: 340);
        popup.buttonQuit = frame.AddFootButton("QuitLevel", "Quit Level", Tone.Berry, popup.OnPressGameQuit, width: 340);
    }

    /// <summary>A toggle that is on while the sound is off.</summary>
    private static Toggle AddSwitch(PopupSetting popup, string name, Picture icon, float x, Action<bool> changed)
    {
        var toggle = popup.ObjGroupOption.AddBox(name, SwitchSize, SwitchSize).At(x, 88).Owner.Add(new Toggle());
        var face = toggle.Owner.AddBox("Face", SwitchSize, SwitchSize).Owner;
        face.Add(new ControlFeel(toggle));
        // The marks look swapped because the toggle means "muted": off shows the mint disc with
        // the plain icon, on the grey disc with the icon's "-off" twin. For music that is
        // ui/icon-music-off, so each icon passed in needs such a picture.
        toggle.OffMark = AddState(face, Tone.Mint, icon);
        toggle.OnMark = AddState(face, Tone.Grey, $"{icon}-off");
        toggle.Owner.AddLabel(name, Lettering.Heading(34), 180, 44).At(0, -92);
        toggle.Changed += changed;
        popup.DefaultTweeningButtons.Add(toggle.Owner);
        return toggle;
    }

    /// <summary>
    /// The disc's picture is found by the tone's name, so a tone used here needs a matching
    /// ui/round- picture.
    /// </summary>
    private static SceneObject AddState(SceneObject face, Tone tone, Picture icon)
    {
        var disc = face.AddIcon($"ui/round-{tone.Name}", SwitchSize).Owner;
        disc.AddIcon(icon, 80).At(0, 4);
        return disc;
    }
}
