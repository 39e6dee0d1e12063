/*
 * Runs a shuffle from the press to the refreshed button. UseBooster(bool) asks
 * CheckEnableBoosterForShuffle, which starts the UseBooster() coroutine if there is stock and
 * otherwise turns to OnPressBuyItem, which buys and starts the same coroutine. That coroutine
 * waits for the board, lets the game shuffle, completes the use and restores the guide, with
 * usingBooster set throughout.
 */
namespace FudgeLine.Game;

/// <summary>Needs no target: a press spends it at once, and an empty stock is refilled for coins on the spot.</summary>
public sealed class BoosterShuffle : Booster
{
    public const int shuffleEffectType = 2;

    public SceneObject? freeObj;
    public int itemCount = 1;
    public int itemPrice = 3;
    public SceneObject? priceObj;
    public bool usingBooster;

    public override void Caching()
    {
        base.Caching();
        freeObj ??= Owner.Child("item_free");
        // Once priceObj is set, a further call stops here, so it does not hide a price that has
        // been shown since.
        if (priceObj != null)
            return;
        priceObj = Owner.Child("Button_buy_bg");
        priceObj?.Active = false;
        Owner.Child("PriceSetForPreBooster")?.Active = false;
    }

    public override void ForceStart()
    {
        boosterType = BoosterType.Shuffle;
        base.ForceStart();
        freeObj?.Active = true;
        priceObj?.Active = true;
        priceObj?.Child("Text")?.Get<Label>()?.Text = $"x {itemPrice}";
    }

    public override void UseBooster(bool isTutorial)
    {
        if (CheckEnableBoosterForShuffle(isTutorial))
            base.UseBooster(isTutorial);
    }

    /// <summary>Also starts the shuffle when it answers true, and the purchase when the stock is empty.</summary>
    public bool CheckEnableBoosterForShuffle(bool isTutorial)
    {
        // A tutorial press skips the turn, level and usingBooster checks, yet still needs stock.
        var ready = isTutorial || (Game.CanINextTurn() && IsLevelReady && !usingBooster);
        if (!ready || !HasStockOr(OnPressBuyItem))
            return false;
        Start(UseBooster());
        return true;
    }

    public void OnPressBuyItem()
    {
        if (!CoinPayment.CanPayOrOpenShop(itemPrice, AppEventManager.CoinCategory.InGameItem))
            return;
        Player.BuyBoosters(boosterType, itemCount, itemPrice);
        Use();
    }

    /// <summary>Grants a bought booster and uses it.</summary>
    public void Run()
    {
        Player.IncreaseBoosterData(boosterType, itemCount, AppEventManager.ItemEarnedBy.Purchased_with_Coins);
        Use();
    }

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        freeObj?.Active = false;
        // At stock 0 the price shows and the count is hidden; from 1 upwards it is the reverse.
        priceObj?.Active = Stock == 0;
        buttonNumberObj?.Active = Stock > 0;
    }

    public IEnumerator<Wait> UseBooster()
    {
        usingBooster = true;
        UpdateTextBoosterCount();
        ShowGuide("");
        guide?.SetIconOff();
        guide?.SetBackGroundOff();
        // Has to follow UpdateTextBoosterCount, which shows the price again at stock 0.
        priceObj?.Active = false;
        yield return this.UntilHeld(Game.CanIWait);

        Game.isPlaying = true;
        SoundSFX.Play(SFXIndex.Shuffle);
        yield return Wait.For(Start(Game.ShuffleBooster()));

        CompleteUseBooster();
        HideGuide();
        guide?.SetIconOn();
        guide?.SetBackGroundOn();
        UpdateTextBoosterCount();
        // Cleared last, so that ordinary presses are refused until the button and guide are
        // restored.
        usingBooster = onSelect = AnimationAssistant.main.Swaping = false;
    }

    private void Use()
    {
        SoundSFX.Play(SFXIndex.Shuffle);
        Start(UseBooster());
    }
}
