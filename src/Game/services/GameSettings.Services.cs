namespace FudgeLine.Game;

public static partial class GameSettings
{
    /// <summary>The core configuration of the services. Without it they run on the records that ship with the game.</summary>
    public static string ServicesConfigURL => Setting();

    /// <summary>The page that the help button opens.</summary>
    public static string DeveloperPageURL => Setting();

    public static string GeolocationHost => Setting();
    public static string TweetHost => Setting();
    public static string SocialGraphHost => Setting();
}
