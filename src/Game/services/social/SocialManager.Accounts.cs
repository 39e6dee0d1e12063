/*
 * Answers questions about accounts with a fixed no and gives the login and game service calls
 * empty bodies, so callers can keep their calls and take their logged-out path. The events are
 * static and hold their listeners beyond the life of an instance, until ResetStatics drops them.
 * User details are looked up by an enum value that serves as an index into a table of keys.
 */
namespace com.Qov.MobileThird;

// The place for a social login and for game services. Neither is connected, so nobody is ever logged in.
public sealed partial class SocialManager
{
    /// <summary>
    /// The order must match EFieldQueryType, whose values are used as indexes here. Inserting a key
    /// or an enum member in one place alone shifts each later field to the wrong detail.
    /// </summary>
    private static readonly string[] UserFieldKeys = ["name", "first_name", "last_name", "email", "id", "link", "gender", "picture"];

    private readonly Dictionary<string, object> userDetails = [];

#pragma warning disable CS0414 // Listened to, but never raised.
    public static event Action? OnInitFacebookCompleted;
    public static event Action? OnLoginFacebookSuccessed;
    public static event Action? OnLoginFacebookFailed;
    public static event Action? OnLogoutFacebookCompleted;
    public static event Action? OnShareFacebookComplete;
    public static event Action? OnShareFacebookError;
    public static event Action? OnGetInfoFacebookUserCompleted;
    public static event Action? OnGetPictureFacebook;
    public static event Action<bool>? OnAuthenticateGameServices;
    public static event Action<bool>? OnSignOutGameServices;
#pragma warning restore CS0414

    /// <summary>
    /// Email has the value 3, which picks "email" from the keys. A detail that is not held gives
    /// null, while a number outside the enum throws on the array access.
    /// </summary>
    public object? GetFieldFacebook(EFieldQueryType field) => userDetails.GetValueOrDefault(UserFieldKeys[(int)field]);

    // The social network
    public bool EnableFacebook() => false;
    public bool IsInitFacebook() => false;
    public bool IsLoginFacebook() => false;
    public bool HasFacebookAccessTokenString() => false;
    public void InitFacebook() { }
    public void LoginFacebook() { }
    public void LogoutFB() { }
    public void GetInfoFacebookUser() { }
    public void ShareFacebookLink() { }
    public void ShareFacebook(string link = "", string title = "", string description = "", string imageLink = "") { }
    public void AppRequest() { }
    public void GetPlayerInfo() { }
    public void GetPlayerPicture() { }
    public void GetFriends() { }
    public void GetInvitableFriends() { }
    public void GetScores() { }
    public void LoadFriendImgFromID(string id) { }
    public void LoadImageWithFbId(string id) { }

    // Game services
    public void InitGameServices() { }
    public void SigninSocialServices() { }
    public void ProcessAuthentication(bool success) { }
    public void LogOutServices() { }
    public void ShowLeaderBoard() { }
    public void SetLeaderBoard(string id, long score) { }
    public void UnlockAchievement(string id) { }
    public void IncrementAchievement(string id, int steps) { }
    public void ShowAchievementsUI() { }

    /// <summary>
    /// An event can be set to null only inside its own class, so the reset has to live here.
    /// </summary>
    internal static void ResetStatics()
    {
        OnInitFacebookCompleted = OnLoginFacebookSuccessed = OnLoginFacebookFailed = OnLogoutFacebookCompleted = null;
        OnShareFacebookComplete = OnShareFacebookError = OnGetInfoFacebookUserCompleted = OnGetPictureFacebook = null;
        // These two take a bool and so cannot share a chained assignment with the plain events
        // above.
        OnAuthenticateGameServices = OnSignOutGameServices = null;
    }
}
