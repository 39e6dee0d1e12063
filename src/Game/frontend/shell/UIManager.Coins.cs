namespace FudgeLine.Game;

// The coin bar, and the coins that fly to it.
public sealed partial class UIManager
{
    private const int CoinsPerFlyingCoin = 10;
    private const int MostFlyingCoins = 10;
    private const float BurstSeconds = 0.817f;
    private const float SecondsBetweenCoins = 0.2f;
    private const float FlightSeconds = 1;
    private const float FlightDip = 50;
    private const float FlashSeconds = 0.5f;

    /// <summary>Where coins land, from the add-coin button.</summary>
    private static readonly Vector2 Landing = new(-90, 4);

    private Button? ButtonAddCoin;

    /// <summary>Keeps the coin label at its old value until the first flying coin arrives.</summary>
    public static bool holdOnUpdateCoin { get; set; }

    /// <summary>Draws the coin bar. Its parent is the bar's root.</summary>
    public Camera CoinCurrencyCamera { get; init; } = null!;

    public SceneObject? ObjDoubleShopCoinAlarm { get; init; }

    /// <summary>The burst of light where the coins set out.</summary>
    public Template PrefabGetCoinEffect1 { get; init; } = null!;

    /// <summary>One flying coin.</summary>
    public Template PrefabGetCoinEffect2 { get; init; } = null!;

    /// <summary>The flash of a coin's arrival.</summary>
    public Template PrefabGetCoinEffect3 { get; init; } = null!;

    /// <summary>Coins are flying.</summary>
    public bool isWaitingToUpdateForEffect { get; private set; }

    private SceneObject CoinBar => CoinCurrencyCamera.Owner.Parent!;

    /// <summary>Shows the coin bar over or under the popups, but never in a test play.</summary>
    public void SetCoinCurrencyMenuLayer(bool isPopupOverLayer)
    {
        if (GameMain.IsTestPlay)
            return;
        CoinBar.Active = true;
        CoinCurrencyCamera.Depth = isPopupOverLayer ? Depths.CoinBarOverPopups : Depths.CoinBar;
    }

    public void HideCoinCurrentMenuLayer() => CoinBar.Active = false;

    public void ShowDoubleShopCoinAlarm(bool show) => ObjDoubleShopCoinAlarm?.Active = show;

    public void OnPopupShopCoin(Button addButton)
    {
        var popups = PopupManager.Instance;
        if (popups.CurrentPopupType is PopupType.PopupShopCoin or PopupType.PopupCoinDoubleShop or PopupType.PopupCoinShop2)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (IRVManager.Instance.CurrentNetStatus != NetStatus.NetVerified || !InAppManager.Instance.IsInitialized())
        {
            popups.Open(PopupType.PopupConnectionLost);
            return;
        }

        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.Null;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Popup;
        var kind = PlayerDataManager.Instance.EnabledDoubleShopCoin ? PopupType.PopupCoinDoubleShop : PopupType.PopupShopCoin;
        var shop = popups.Open(kind, actionCloseEvent: OffPopupShopCoin);
        ButtonAddCoin = addButton;
        addButton.Interactable = shop == null;
    }

    public void OffPopupShopCoin() => ButtonAddCoin?.Interactable = true;

    /// <summary>Flies coins from a point of a popup to the coin bar, with input off, and then calls back.</summary>
    public void ShowGetCoinEffect(SceneObject parentTransform, Vector2 offset, Action? callBack, int getCoin)
    {
        if (getCoin == 0)
            callBack?.Invoke();
        else
            Start(FlyCoins(parentTransform, offset, Math.Clamp(getCoin / CoinsPerFlyingCoin, 1, MostFlyingCoins), callBack));
    }

    private IEnumerator<Wait> FlyCoins(SceneObject source, Vector2 offset, int count, Action? landed)
    {
        var scenes = SceneControlManager.Instance;
        var screen = (scenes.CurrentScene, scenes.IsLoadingScene);
        DisableEventSystem();
        SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        isWaitingToUpdateForEffect = true;
        var burst = PrefabGetCoinEffect1.Make(source);
        burst.LocalPosition = offset;
        yield return Wait.Seconds(BurstSeconds);

        // The popup that gives the coins may go while they fly, with the screen beneath it; the rest of them have nowhere to
        // set out from.
        for (var i = 0; i < count && source.IsAlive(); i++)
        {
            Start(FlyCoin(source.LocalToWorld(offset)));
            yield return Wait.Seconds(SecondsBetweenCoins);
        }

        burst.Destroy();
        yield return Wait.Seconds(FlightSeconds);

        // A switch of scenes that began meanwhile owns the input and the bar, and leaves them as its new screen wants them.
        if ((scenes.CurrentScene, scenes.IsLoadingScene) == screen)
        {
            EnableEventSystem();
            SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        }

        isWaitingToUpdateForEffect = false;
        holdOnUpdateCoin = false;
        landed?.Invoke();
    }

    private IEnumerator<Wait> FlyCoin(Vector2 popupPoint)
    {
        var button = CoinBar.GetInChildren<Button>()!.Owner;
        var coin = PrefabGetCoinEffect2.Make(button);
        coin.Position = PopupManager.Instance.PopupCamera.SeenThrough(CoinCurrencyCamera, popupPoint);
        SoundSFX.Play(SFXIndex.GetCoinStart);

        var start = coin.LocalPosition;
        var bend = new Vector2(Landing.X, start.Y - FlightDip);
        for (var seconds = 0f; seconds < FlightSeconds; seconds += Time.Delta)
        {
            coin.LocalPosition = Utils.Bezier(seconds / FlightSeconds, start, bend, Landing);
            yield return Wait.Frame;
        }

        coin.Destroy();
        SoundSFX.Play(SFXIndex.GetCoinEnd);
        var flash = PrefabGetCoinEffect3.Make(button);
        flash.LocalPosition = Landing;
        flash.DestroyAfter(FlashSeconds);
        holdOnUpdateCoin = false;
    }
}
