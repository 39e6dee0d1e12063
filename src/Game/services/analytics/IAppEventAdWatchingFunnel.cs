namespace FudgeLine.Game;

/// <summary>A popup that reports how far the player got with its rewarded ad.</summary>
public interface IAppEventAdWatchingFunnel
{
    void SendAppEventAdWatchingFunnel(int beforeLife, AppEventManager.AdCompletedStepReached step);

    void SetAdCompletedStepReached(AppEventManager.AdCompletedStepReached step);
}
