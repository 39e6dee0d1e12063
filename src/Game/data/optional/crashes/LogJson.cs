namespace FudgeLine.Game;

/// <summary>A crash record. Field names are the JSON keys.</summary>
public sealed class LogJson
{
    public string? AppName;
    public string? AppVersion;

    /// <summary>A guest's identifier.</summary>
    public string? CCID;

    public string? Device;
    public string? DeviceUniqueKey;
    public string? ExceptionLog;
    public string? OS;
    public string? UID;
    public string? UserName;
}
