/*
 * Keeps the login state that the game reads, while the login, permission and friend calls have
 * empty bodies. A callback handed to one of those calls is therefore never invoked, so no caller
 * may wait for it. The picture half of the class puts the static access token into its queries.
 * The token and the other static fields outlive an instance and are cleared by hand, while the
 * instance fields start afresh with each new manager.
 */
namespace FudgeLine.Game;

/// <summary>The game's side of a social login. No network is connected, so the player is never logged in.</summary>
public sealed partial class FacebookManager : MonoSingleton<FacebookManager>
{
    private const float PushReportDelaySeconds = 1;

    public static string fbAccessToken = "";
    public static string FBName = "";
    public static string FBFullName = "";
    public static bool IsFacebookLoginUserControl;
    public static bool IsSyncFacebookGameServer;

    public readonly List<int> alreadyPosted = [];
    public bool IsLogin;
    public bool IsInitTrying;
    public bool Permission_Publish_Actions;
    public bool Permission_User_Friends;
    public bool alreadyPostedInOneShare;
    public bool explicitlyPosting;
    public Action<FB_Request>? CallAPI_AppRequest_CallBack;
    public int CallAPI_AppRequest_SendType;
    public Action<FB_Friends>? CallAPI_friends_CallBack;
    public Action<FB_Friends>? CallAPI_invitable_friends_CallBack;

    public void CallFBInit() { }
    public void OnInitComplete() { }
    public void OnHideView(bool isShown) { }
    public void CallFBLogin(AppEventManager.FacebookLoginFromWhere from) { }
    public void CallFBLogout() { }
    public void Login_All_OK() { }
    public void CheckPermissions_Init() { }
    public void CheckPermissions_CallFBLogin() { }
    public void GetPermission_PublishActions() { }
    public void GetPermission_UserFriends(AppEventManager.GetPermissionAccessedBy accessedBy) { }
    public void CallAPI_invitable_friends(Action<FB_Friends> callback) { }
    public void CallAPI_friends(Action<FB_Friends> callback) { }
    public void CallAPI_friends_ForGameInfo() { }
    public void CallAPI_AppRequest(string[] friends, string title, string msg, int sendType, Action<FB_Request> callback) { }
    public void CallAPI_GetPlayerName(Action<string> callback) { }

    /// <summary>
    /// Runs as a routine: nothing happens at the call itself, and the event goes out one second
    /// after the routine starts. The event manager is looked up after the wait, so the instance of
    /// that moment gets the report.
    /// </summary>
    public IEnumerator<Wait> waitSendAppEventPushRemoteNoti(string pushId, string title, string message, Dictionary<string, string> map)
    {
        yield return Wait.Seconds(PushReportDelaySeconds);
        AppEventManager.Instance.SendAppEventPushRemoteNoti(pushId, title, message, map);
    }

    /// <summary>
    /// Clears the static fields, which a new instance would otherwise inherit. A static field added
    /// to this class needs a line here too.
    /// </summary>
    internal static void ResetStatics()
    {
        fbAccessToken = FBName = FBFullName = "";
        IsFacebookLoginUserControl = IsSyncFacebookGameServer = false;
    }

    protected override void OnCreate()
    {
        // Creation drops the token alone; the names and flags keep their values until
        // ResetStatics.
        base.OnCreate();
        fbAccessToken = "";
    }
}
