namespace com.Qov.MobileThird;

/// <summary>The game and its developer in one store.</summary>
public sealed class ZupStoreGameInfo
{
    public EStorePublishType StorePublishType;
    public string NameStore = "";
    public string UrlGameOnStore = "";
    public string UrlDeveloperOnStore = "";
    public string MailTo = "mailto:support@example.com?subject=Question%20on%20Awesome%20Game";
}
