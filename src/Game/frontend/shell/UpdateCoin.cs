namespace FudgeLine.Game;

/// <summary>
/// Keeps its owner's label at the coins that the player can spend: a price that is checked and taken later leaves them at once,
/// as any other does.
/// </summary>
public sealed class UpdateCoin : Component
{
    private Label? text;
    private long? shown;

    protected override void OnStart() => text = Owner.Get<Label>();

    protected override void LateStep()
    {
        var coins = PlayerDataManager.Instance.SpendableCoins;
        if (UIManager.holdOnUpdateCoin || coins == shown)
            return;
        shown = coins;
        text?.Text = Utils.GetCurrencyNumberString(coins);
    }
}
