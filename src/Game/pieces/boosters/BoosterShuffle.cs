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

    private const float SettleSeconds = 0.1f;

    public override void Caching()
    {
        base.Caching();
        freeObj ??= Owner.Child("item_free");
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
        var ready = isTutorial || (Level.CanINextTurn() && IsLevelReady && !usingBooster);
        if (!ready || !HasStockOr(OnPressBuyItem))
            return false;
        Start(UseBooster());
        return true;
    }

    public void OnPressBuyItem()
    {
        if (Player.Coin >= itemPrice)
        {
            Run();
            Player.DecreaseCoin(itemPrice);
            return;
        }

        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.InGameItem;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
        PopupManager.Instance.OpenPopupShopCoin();
    }

    /// <summary>Grants a bought booster and uses it.</summary>
    public void Run()
    {
        Player.IncreaseBoosterData(boosterType, itemCount, AppEventManager.ItemEarnedBy.Purchased_with_Coins);
        SoundSFX.Play(SFXIndex.Shuffle);
        Start(UseBooster());
    }

    public override void UpdateTextBoosterCount()
    {
        base.UpdateTextBoosterCount();
        freeObj?.Active = false;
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
        priceObj?.Active = false;
        yield return Wait.For(Start(Utils.WaitFor(Level.CanIWait, SettleSeconds)));

        Level.isPlaying = true;
        SoundSFX.Play(SFXIndex.Shuffle);
        yield return Wait.For(Start(Level.ShuffleBooster()));

        CompleteUseBooster();
        HideGuide();
        guide?.SetIconOn();
        guide?.SetBackGroundOn();
        UpdateTextBoosterCount();
        usingBooster = onSelect = AnimationAssistant.main.Swaping = false;
    }
}
