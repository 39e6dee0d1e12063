namespace FudgeLine.Game;

/// <summary>Keeps its owner's label at the player's coins.</summary>
public sealed class UpdateCoin : Component
{
    private Label? text;
    private long? shown;

    protected override void OnStart() => text = Owner.Get<Label>();

    protected override void LateStep()
    {
        var coins = PlayerDataManager.Instance.Coin;
        if (UIManager.holdOnUpdateCoin || coins == shown)
            return;
        shown = coins;
        text?.Text = Utils.GetCurrencyNumberString(coins);
    }
}
