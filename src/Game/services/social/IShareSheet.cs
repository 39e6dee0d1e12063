namespace com.Qov.MobileThird;

/// <summary>The system's way to pass something on to another program.</summary>
public interface IShareSheet
{
    bool TargetExists(string appId);

    /// <summary>Offers a text and perhaps a file of the data folder, to one program or to any.</summary>
    void Open(string subject, string text, string? filePath, string? targetAppId);
}
