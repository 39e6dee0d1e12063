namespace FudgeLine.Game;

/// <summary>A popup that reports how far the player got with its purchase.</summary>
public interface IAppEventPurchaseFunnel
{
    void SendAppEventPurchaseFunnel(int beforeCoin, AppEventManager.PurchaseReachedStep step);
}
