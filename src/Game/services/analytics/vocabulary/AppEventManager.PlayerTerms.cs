/*
 * Defines the fixed terms for sessions, level play, permissions, lives and logins, nested in
 * AppEventManager so that its senders can use them unqualified. The session start and remote push
 * events pass SessionStartedAs through Words to get the text they send.
 */
namespace FudgeLine.Game;

public sealed partial class AppEventManager
{
    /// <summary>
    /// Resumed is 0 and therefore the default: a value that was never set counts as resumed, the
    /// condition on which the remote push event offers its extra player entries.
    /// </summary>
    public enum SessionStartedAs
    {
        Resumed,
        Relaunched,
        First_Launch,
    }

    public enum StageClearPopupClosedAction
    {
        None,
        Next,
        Invite,
        Close,
    }

    public enum LifeAccessedBy
    {
        Life_Icon_from_Lobby,
        No_more_life_Automatic_Popup,
        Message_Center,
        Friends_Ranking_UI,
        Etc,
    }

    public enum GetPermissionActionType
    {
        Impression,
        Response_Confirm,
        Response_Later,
    }

    public enum GetPermissionAccessedBy
    {
        AcceptDialog,
        AutomaticPopup,
        InvitePopup,
        LeaderBoard_GameStart,
        LeaderBoard_GameEnd,
        LeaderBoard_LobbyIcon,
        GetHelp,
        AskForLives,
        MessageCenter,
        ETC,
    }

    /// <summary>
    /// The default is Normal, not NULL, which is 8. Max is 9, the number of members before it, as
    /// long as it stays last.
    /// </summary>
    public enum LevelPlayType
    {
        Normal,
        Hard_Level,
        Bonus_Level,
        Friend_Help__y__Normal,
        Friend_Help__y__Hard_Level,
        One_Coin,
        Etc,
        Daily_Bonus_Level,
        NULL,
        Max,
    }

    public enum PlayerAction
    {
        Game_Over,
        Player_Did_Quit,
        Terminated_Unfinished,
    }

    public enum FacebookLoginFromWhere
    {
        Auto_Popup__x__Cleared_Level_,
        Auto_Popup__x__No_More_Lives,
        Title_Screen,
        Message_Center,
        Heart_Request_Popup,
        Bonus_Level_Popup,
        Leader_Board__x__Game_Start_Popup,
        Leader_Board__x__Game_Result_Popup,
        Leader_Board__x__Lobby_Popup,
        Option_Popup,
        Get_Help_Request_Popup,
        ETC,
    }
}
