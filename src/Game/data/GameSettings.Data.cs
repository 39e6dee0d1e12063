namespace FudgeLine.Game;

public static partial class GameSettings
{
    /// <summary>32 characters. The built-in tables must have been packed with the same key.</summary>
    public static string TableKey => Setting(DataEncryption.DefaultKey);

    /// <summary>24 characters, for <see cref="ServerProtocolEncryption"/>.</summary>
    public static string ProtocolKey => Setting("FudgeLine-protocol-key-1");

    // Hosts are given with their scheme, as in "https://example.org".
    public static string DevBundleHost => Setting();
    public static string ReleaseBundleHost => Setting();
    public static string AndroidStoreHost => Setting();
    public static string IOSStoreHost => Setting();
    public static string CrashReportHost => Setting();
    public static string CrashReportAppId => Setting();
    public static string CrashReportApiKey => Setting();

    // The account of the file uploader.
    public static string UploadServer => Setting();
    public static string UploadUser => Setting();
    public static string UploadPassword => Setting();

    /// <summary>The address of a path on a host; empty when the host is not set.</summary>
    public static string AddressOn(string host, string path) => host == "" ? "" : host.TrimEnd('/') + path;
}
