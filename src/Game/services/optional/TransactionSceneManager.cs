namespace com.Qov.MobileThird;

/// <summary>Names the scene that follows a transition.</summary>
public sealed class TransactionSceneManager : Component
{
    public string nameSceneNext = "";
}
