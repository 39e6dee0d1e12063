namespace FudgeLine.Game;

/// <summary>Makes the button beside it show a page, or send a message to the components of its object.</summary>
public sealed class BoosterButton : Component
{
    /// <summary>The messages that a button may send, each with what it has the components of the booster's object do.</summary>
    private static readonly Dictionary<string, Action<Component>> Actions = new()
    {
        [nameof(ButtonBooster.UseBoosterInterface)] = To<ButtonBooster>(button => button.UseBoosterInterface()),
        [nameof(Booster.ForceStart)] = To<Booster>(booster => booster.ForceStart()),
        [nameof(Booster.Caching)] = To<Booster>(booster => booster.Caching()),
        [nameof(Booster.SetImage)] = To<Booster>(booster => booster.SetImage()),
        [nameof(Booster.SetLockImage)] = To<Booster>(booster => booster.SetLockImage()),
        [nameof(Booster.UpdateTextBoosterCount)] = To<Booster>(booster => booster.UpdateTextBoosterCount()),
        [nameof(Booster.CancelBooster)] = To<Booster>(booster => booster.CancelBooster()),
        [nameof(Booster.CompleteUseBooster)] = To<Booster>(booster => booster.CompleteUseBooster()),
        [nameof(Booster.CompleteUseItem)] = To<Booster>(booster => booster.CompleteUseItem()),
        [nameof(BoosterShuffle.OnPressBuyItem)] = To<BoosterShuffle>(shuffle => shuffle.OnPressBuyItem()),
        [nameof(BoosterShuffle.Run)] = To<BoosterShuffle>(shuffle => shuffle.Run()),
    };

    public BoosterButtonType type;

    /// <summary>The name of the page, or of the message, one of <see cref="Actions"/>; another message reaches nobody.</summary>
    public string value = "";

    public enum BoosterButtonType
    {
        Page,
        Message,
    }

    public Button button => Owner.Require<Button>();

    protected override void OnCreate() => button.Clicked += OnClick;

    private static Action<Component> To<T>(Action<T> action) where T : Component => receiver =>
    {
        if (receiver is T taker)
            action(taker);
    };

    private void OnClick()
    {
        if (type == BoosterButtonType.Page)
        {
            UIServer.main?.ShowPage(value);
            return;
        }

        if (!Actions.TryGetValue(value, out var action))
            return;
        foreach (var receiver in Owner.GetAllInChildren<Component>().Where(component => component.Owner == Owner))
            action(receiver);
    }
}
