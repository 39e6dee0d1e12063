namespace FudgeLine.Game;

/// <summary>Celebrates up to three items that its opener has already granted.</summary>
public sealed class PopupRewardItems : Popup
{
    public const int Slots = 3;
    public const float SlotPitch = 200;

    /// <summary>Where coins set out for the coin bar.</summary>
    public static readonly Vector2 CoinSource = new(0, 100);

    /// <summary>The row of the slots, whose origin is the first one.</summary>
    public SceneObject gridRoot { get; set; } = null!;

    public List<SceneObject> items { get; } = [];

    public List<Image> ImageRewardItem { get; } = [];

    public List<Label> TextRewardValue { get; } = [];

    /// <summary>Shows only while there is an item to double.</summary>
    public SceneObject ObjDoubleRewardButton { get; set; } = null!;

    public ServerItemIndex[] rewardItemIndex { get; } = new ServerItemIndex[Slots];

    public int[] RewardCount { get; } = new int[Slots];

    /// <summary>The item that an ad would double: the first, when they were given as a list.</summary>
    public RewardItemData? recvedRewardItemData { get; private set; }

    public void SetGrid(int count)
    {
        foreach (var (slot, item) in items.Index())
            item.Active = slot < count;
        if (count is >= 1 and <= Slots)
            gridRoot.LocalPosition = gridRoot.LocalPosition with { X = (1 - count) * SlotPitch / 2 };
    }

    public void SetItem(int index, ServerItemIndex item, int value)
    {
        (rewardItemIndex[index], RewardCount[index]) = (item, value);
        ImageRewardItem[index].Picture = UIManager.Instance.GetServerRewardItemTypeSprite(item);
        TextRewardValue[index].Text = PlayerDataManager.GetRewardCountValue(item, value);
    }

    public void SetData(RewardItemData[] data)
    {
        SetGrid(Math.Min(Slots, data.Length));
        foreach (var (slot, (item, value)) in data.Take(Slots).Index())
            SetItem(slot, item, value);
        recvedRewardItemData = data.FirstOrDefault();
    }

    public void SetData(ServerItemIndex item, int value)
    {
        SetGrid(1);
        SetItem(0, item, value);
    }

    /// <summary>For an item that may be timed rather than counted, and then shows no number.</summary>
    public void SetData(ServerItemIndex item, int value, int buffTimeSec)
    {
        SetData(item, value);
        TextRewardValue[0].Owner.Parent!.Active =
            item is ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack;
    }

    public void OnPressClaim() => OnEventClose();

    public override void OnEventClose()
    {
        base.OnEventClose();
        UIManager.holdOnUpdateCoin = false;
    }

    public void OnPressDoubleRewardForWatchAD()
    {
        if (recvedRewardItemData != null)
            AdNetworkManager.Instance.ShowRewardAVIAd(RecevieRewardWatchAD);
    }

    public void RecevieRewardWatchAD(bool success)
    {
        if (!success || recvedRewardItemData is not { } reward)
            return;
        PlayerDataManager.Instance.RewardServerItem(
            reward.item_index, reward.value, AppEventManager.ItemEarnedBy.Daily_Bonus_Double_Watch_AD, gid: -1);
        base.OnEventClose();
        (PopupManager.Instance.Open(PopupType.PopupRewardItems, enableBackCloseButton: false) as PopupRewardItems)?.SetData([reward]);
    }

    protected override void OnStart()
    {
        ObjDoubleRewardButton.Active = recvedRewardItemData != null;
        base.OnStart();
        SoundSFX.Play(SFXIndex.DailyBonusGet);
        UIOverlayEffectManager.Instance.ShowEffectRibbonFireworks();
        if (rewardItemIndex[0] == ServerItemIndex.Coin)
            UIManager.Instance.ShowGetCoinEffect(Owner, CoinSource, callBack: null, RewardCount[0]);
    }
}
