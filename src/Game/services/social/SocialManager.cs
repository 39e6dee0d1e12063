/*
 * Opens the game's pages, drafts mail and tweets, and shares a capture of the screen. When the
 * main configuration arrives, a routine loads the social settings and swaps in the whole object,
 * and the link methods read it at the moment of each call. Until then they work with the defaults.
 * The sharing overloads all lead to one method, which starts a routine that captures the screen
 * over several frames and then hands text and file to the share sheet.
 */
using FudgeLine.Game;

namespace com.Qov.MobileThird;

/// <summary>Opens the game's links and shares the screen.</summary>
public sealed partial class SocialManager : ConfiguredManager<SocialManager>
{
    public const string NameFileSocialConfig = "SocialInfo.txt";
    public const string KeyVersionSocialConfig = "VersionSocialConfig";
    public const string CapturePath = "cache/CaptureScreen.png";

    private const string MailScheme = "mailto:";

    private static readonly ModuleConfig<QovSocialSettingInfo> Module = new(NameFileSocialConfig, KeyVersionSocialConfig);

    public IShareSheet? shareSheet;
    public QovSocialSettingInfo socialSettingInfo = new();
    public string urlConfigSocial = "";
    public string? textConfigDefault;

    /// <summary>The store's details page, without its query.</summary>
    public string urlStorePage = "";

    /// <summary>The page that drafts a tweet, without its query.</summary>
    public string urlTweetIntent = "";

    /// <summary>
    /// True from the start of a share until its capture is done, so that two routines never write
    /// the capture file at once.
    /// </summary>
    private bool _isProcessingShareNative;

    /// <summary>
    /// Takes the first Google Play record and skips null entries. It is null when there is no list
    /// or no such record, so readers must use a null check.
    /// </summary>
    private ZupStoreGameInfo? StoreInfo =>
        socialSettingInfo.StoreGameInfos?.FirstOrDefault(info => info?.StorePublishType == EStorePublishType.GooglePlayStore);

    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    /// <summary>
    /// Without a store page the link is empty, not a lone query.
    /// </summary>
    public string GetLinkGame() => urlStorePage == "" ? "" : $"{urlStorePage}?id={GameApp.Identifier}";

    public string GetLinkImageShareFB() => socialSettingInfo.linkImageShareFB;

    public void OpenRateGame() => ZupMobileUtils.OpenURL(GetLinkGame());

    public void OpenLinkDeveloper() => ZupMobileUtils.OpenURL(StoreInfo?.UrlDeveloperOnStore);

    public void OpenLinkPolicy() => ZupMobileUtils.OpenURL(socialSettingInfo.LinkPolicy);

    public void OpenLinkTerms() => ZupMobileUtils.OpenURL(socialSettingInfo.LinkTerms);

    public void OpenWebsite() => ZupMobileUtils.OpenURL(socialSettingInfo.linkWebsite);

    public void OpenGooglePage() => ZupMobileUtils.OpenURL(socialSettingInfo.googlePageLink);

    public void OpenTwitterPage() => ZupMobileUtils.OpenURL(socialSettingInfo.linkTwitter);

    public void OpenLinkFacebookPage() => ZupMobileUtils.OpenURL(socialSettingInfo.linkFacebookPage);

    public void OpenLinkInstagram() => ZupMobileUtils.OpenURL(socialSettingInfo.linkInstagram);

    public void SendMail() => ContactUs();

    /// <summary>
    /// Cutting the scheme and all that follows the first question mark reduces both forms to the
    /// bare address. With no store record the whole chain gives null, and then, as with an empty
    /// address, nothing opens.
    /// </summary>
    public void ContactUs()
    {
        // The record may hold a bare address, or a whole link with a subject of its own.
        var recipient = StoreInfo?.MailTo.Replace(MailScheme, "", StringComparison.OrdinalIgnoreCase).Split('?')[0];
        // Escaped below, because a game name such as "A & B" would otherwise end the subject at
        // the ampersand.
        var subject = $"{BuildManager.GetGameName()} [{BuildManager.GetVersion()}] Support";
        if (!string.IsNullOrEmpty(recipient))
            ZupMobileUtils.OpenURL($"{MailScheme}{recipient}?subject={EscapeURL(subject)}&body={EscapeURL("Feedback:")}");
    }

    public void ShareTwitter(string styleGame)
    {
        var game = BuildManager.GetGameName();
        // A hashtag ends at a space, so "Fudge Line" becomes #FudgeLine. The text is escaped as a
        // whole before it joins the query, since a bare # would cut the address short.
        var text = $"What an awesome trending {styleGame} game! \nVery funny, exciting, and challenge!\nCheck it Out! 👉{game}👈 \n"
            + $"#{game.Replace(" ", "")} #Playing #Free #{styleGame} #Game #Awesome #Fun #Trending #Trend #{BuildManager.GetCompanyName()}";
        ZupMobileUtils.OpenURL($"{urlTweetIntent}?url={GetLinkGame()}&text={EscapeURL(text)}");
    }

    public void ShareNative() => ShareNative(idAppShare: "");

    public void ShareNative(bool isShareScreen) => ShareNative();

    /// <summary>
    /// The empty message and title make Share fill in its own, and an empty program id offers the
    /// share to any program.
    /// </summary>
    public void ShareNative(string idAppShare) => ShareNative(filePath: "", msg: "", title: "", idAppShare, isShareScreen: true);

    /// <summary>Whatever file is asked for, what is shared is a capture of the screen.</summary>
    public void ShareNative(string filePath, string msg, string title, string idAppShare, bool isShareScreen)
    {
        // A call during a running capture is dropped, not queued.
        if (_isProcessingShareNative)
            return;
        _isProcessingShareNative = true;
        Start(Share(msg, title, idAppShare));
    }

    protected override void OnDownloadQovConfigCompleted(QovConfigData config, bool success)
    {
        // An empty address in the configuration keeps the one already set. The load starts either
        // way, whatever the success flag says.
        if (config.urlSocial != "")
            urlConfigSocial = config.urlSocial;
        // A load that yields null leaves the present settings in place.
        Start(
            Module.Load(
                urlConfigSocial, config.versionSocial, textConfigDefault, loaded => socialSettingInfo = loaded ?? socialSettingInfo));
    }

    private IEnumerator<Wait> Share(string msg, string title, string idAppShare)
    {
        // The screen can be captured only once the frame is fully drawn.
        yield return Wait.EndOfFrame;
        var captured = ZupHelper.SaveTextureToFile(Device.Shell.CaptureScreen(), CapturePath);
        yield return Wait.Frame;
        Log.Debug("IECaptureScreen filePath:" + CapturePath);

        var game = BuildManager.GetGameName();
        // Cleared before the sheet opens, so a failure in the sheet cannot block later shares.
        _isProcessingShareNative = false;
        // With no sheet set, the arguments are not evaluated either, which is why TargetExists
        // needs no null check. A failed capture passes null, so an older file at the same path is
        // not sent, and a target that is not found widens the share to any program.
        shareSheet?.Open(
            title == "" ? game : title,
            msg == "" ? $"Join with me and play {game} at here {GetLinkGame()}" : msg,
            captured ? CapturePath : null,
            idAppShare != "" && shareSheet.TargetExists(idAppShare) ? idAppShare : null);
    }
}
