namespace FudgeLine.Game;

/// <summary>The in-game display. It counts moves and score itself, and leaves the widgets to its layout.</summary>
public sealed partial class CPanelGameUI : CPanel
{
    private const float ScoreCountsPerSecond = 4;

    private static readonly Color orangeColor = Color.Bytes(255, 164, 0);
    private static readonly Color redColor = Color.Bytes(255, 0, 0);
    private static readonly Color yellowColor = Color.Bytes(255, 255, 36);

    private static CPanelGameUI? _instance;

    public InGameUIOrientationPortrait varPortrait = null!;
    public SceneObject ObjTouchToSkipEndBonusTime = null!;
    public SceneObject? TestVersionWatermark;
    public bool IsOrientationPortrait;
    /// <summary>A booster is out, from its press until it is used or put away.</summary>
    public bool isPlayingBoosterItem;
    public Tween? optionButtonTweener;

    private Gradient portraitMoveCountGradient = null!;
    private int targetScore;
    private int oldScore;
    private float lerpScoreTimeDuration;

    /// <summary>The display of the game scene. Outside that scene there is none.</summary>
    public static CPanelGameUI Instance => Current!;

    /// <summary>
    /// The display, while there is one. A switch away from the game scene takes it a frame before another scene counts as
    /// current, so what may come at any moment, as a store's answer does, asks for this and not for the scene.
    /// </summary>
    public static CPanelGameUI? Current => _instance.IsAlive() ? _instance : _instance = SceneObject.FindFirst<CPanelGameUI>();

    public int currentMoveCount
    {
        get;
        private set
        {
            field = value;
            varPortrait.TextMoveCount.Show(value);
            if (value > GameMain.FewMoves || GameMain.main.isBonusTime)
            {
                portraitMoveCountGradient.ChangeColor(yellowColor, orangeColor);
                return;
            }

            portraitMoveCountGradient.ChangeColor(orangeColor, redColor);
            varPortrait.TextMoveCount.Pulse();
        }
    }

    /// <summary>The score that shows, which trails the real one.</summary>
    public int currentScore
    {
        get;
        private set
        {
            field = value;
            varPortrait.TextScore.Text = Utils.GetCurrencyNumberString(value);
        }
    }

    public static string GetCollectIconNormalBlockName(string blockTypeName) => "UI/CollectIcon/" + blockTypeName;

    /// <summary>The icon of a goal whose code names a kind and has a picture.</summary>
    public static Picture? IconOf(MapDataCollectBlock goal) =>
        goal.GetCollectBlockType() == CollectBlockType.Null ? null : Assets.FindPicture(GetCollectIconNormalBlockName(goal.blockType));

    public void Reset(int startScore, int moveCount, int[] starPosition, MapDataCollectBlock[] collectBlocks, int gid)
    {
        currentScore = targetScore = oldScore = startScore;
        currentMoveCount = moveCount;
        varPortrait.Reset(collectBlocks, starPosition, gid);
    }

    public void SetMoveCount(int moveCount) => currentMoveCount = moveCount;

    public void SetTargetScore(int targetScore) => (lerpScoreTimeDuration, this.targetScore, oldScore) = (0, targetScore, currentScore);

    public void UpdateCollect(CollectBlockType kind, int count) => varPortrait.UpdateCollect(kind, count);

    public Vector2 GetCollectObjectPosition(CollectBlockType kind) => varPortrait.GetCollectObjectPosition(kind);

    /// <summary>Where the effect camera shows the goal's icon: the end of a goal item's flight.</summary>
    public Vector2 GetCollectObjectGameCameraPosition(CollectBlockType kind) =>
        InGameUIOrientationVariable.GetGameCameraPosition(GetCollectObjectPosition(kind));

    public Vector2 GetBoardPosition() => varPortrait.GetBoardPosition();

    public void ShowUITween() => varPortrait.ShowUITween();

    public void HideUITween() => varPortrait.HideUITween();

    public void UpdateTextBoosterCount() => varPortrait.UpdateTextBoosterCount();

    public void ThrowPurchasedItemEffect(SpawnStringEffectType EffectType, int NumOfItem) =>
        ThrowPurchasedItemEffectForDigging(EffectType, NumOfItem, Vector2.Zero);

    public void ThrowPurchasedItemEffectForDigging(SpawnStringEffectType EffectType, int NumOfItem, Vector2 startPos) =>
        Start(varPortrait.BuyEffect(new(EffectType, NumOfItem), varPortrait.throwingTarget, startPos));

    /// <summary>Flies in moves that say themselves what their landing does.</summary>
    public void ThrowMoves(FlyingReward moves) => moves.Flies(Start(varPortrait.BuyEffect(moves, varPortrait.throwingTarget)));

    /// <summary>Shows boosters that the player already has flying to their button, whose count takes them in as they land.</summary>
    public void ThrowPurchasedBoosterItemEffect(SpawnStringEffectType EffectType, int boosterTypeToInt, int NumOfItem)
    {
        var slot = PlayerDataManager.Instance.GetBoosterUiIndexesFromBoosterType(
            (Booster.BoosterType)boosterTypeToInt, needException: true);
        Start(varPortrait.BuyEffect(new(EffectType, NumOfItem), varPortrait.boosterUI[slot].Owner));
    }

    public void OnPressTouchToSkipGameEndBonus()
    {
        ObjTouchToSkipEndBonusTime.Active = false;
        GameMain.main.SkipGameEndBonus();
    }

    /// <summary>Brings the layout and the board back in line after the screen has turned.</summary>
    public IEnumerator<Wait> waitChangedOrientation(bool isPortrait)
    {
        varPortrait.Owner.Active = true;
        if (!varPortrait.IsInit)
        {
            yield return Wait.Until(() => varPortrait.IsInit);
            ShowUITween();
        }

        IsOrientationPortrait = isPortrait;
        UpdateTextBoosterCount();
        After(0, PlaceBoard);
        foreach (var sparks in varPortrait.dicCollectObjs.Values.SelectMany(widget => widget.Owner.GetAllInChildren<Particles>()))
        {
            for (var part = sparks.Owner; part != null; part = part.Parent)
                Pools.PoolGameEffect.Return(part);
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        portraitMoveCountGradient = varPortrait.TextMoveCount.Owner.Require<Gradient>();
    }

    protected override void OnStart()
    {
        TestVersionWatermark?.Active = false;
        ObjTouchToSkipEndBonusTime.Active = false;
    }

    protected override void Step()
    {
        base.Step();
        if (currentScore >= targetScore)
            return;

        currentScore = (int)double.Lerp(oldScore, targetScore, Math.Min(1, lerpScoreTimeDuration));
        lerpScoreTimeDuration += Time.Delta * ScoreCountsPerSecond;
        varPortrait.UpdateStarPoint(currentScore);
    }

    private void PlaceBoard()
    {
        if (BoardManager.IsBuilt)
            BoardManager.main.slotGroup.Position = GetBoardPosition();
    }
}
