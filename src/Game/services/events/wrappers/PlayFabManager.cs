namespace com.Qov.MobileThird;

/// <summary>The place for a game backend. None is connected.</summary>
public sealed class PlayFabManager : SingletonMono<PlayFabManager>
{
    public void Initialization() { }
    public void LoginWithFacebook(string token = "") { }
    public void SetUserData(Dictionary<string, string> map) { }
    public void GetUserData() { }
}
