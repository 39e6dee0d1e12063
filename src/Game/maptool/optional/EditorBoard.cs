/*
 * Passes text straight through to Device.Shell.Clipboard and keeps no copy.
 */
namespace brimvale.qz.maptool;

/// <summary>The system's clipboard.</summary>
public sealed class EditorBoard
{
    public void SetText(string text) => Device.Shell.Clipboard = text;

    public string GetText() => Device.Shell.Clipboard;
}
