/*
 * Holds the social settings, with defaults that serve until a file is loaded. SocialManager then
 * replaces the whole object, so read it through the manager each time instead of keeping a
 * reference.
 */
namespace com.Qov.MobileThird;

/// <summary>The game's links, and the settings of a social login.</summary>
public sealed class QovSocialSettingInfo
{
    /// <summary>
    /// Both the list and its entries may be null, and a reader has to allow for each.
    /// </summary>
    public ZupStoreGameInfo?[]? StoreGameInfos;
    public string LinkPolicy = "";
    public string LinkTerms = "";
    public string linkWebsite = "";
    public string googlePageLink = "";
    public string linkTwitter = "";
    public string linkFacebookPage = "";
    public string linkInstagram = "";
    public string linkImageShareFB = "";
    public string[] facebookPermisions = ["public_profile"];
    public string[] facebookQueryFields = ["id", "email", "name", "first_name", "last_name", "picture.width(120).height(120)"];
    public int widthAvatarFacebook = 64;
    public int heightAvatarFacebook = 64;
    public bool isGetUserInfoFacebook = true;
    public bool hasInviteFriend;
    public string versionGooglePlayServices = "";
    public bool IsStartGameServicesWhenStart;
    public bool EnableLeaderBoard = true;
    public bool EnableAchievement = true;
}
