using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Stands in for a share sheet: the text goes on the clipboard, and the capture stays in the data folder.</summary>
/// <param name="notice">Tells the player so, and takes itself away.</param>
public sealed class ClipboardShare(Template notice) : IShareSheet
{
    public bool TargetExists(string appId) => false;

    public void Open(string subject, string text, string? filePath, string? targetAppId)
    {
        Device.Shell.Clipboard = text;
        notice.Make();
    }
}
