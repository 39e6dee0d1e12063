namespace FudgeLine.Game;

/// <summary>The widgets of the in-game display, laid out for one screen orientation.</summary>
public abstract partial class InGameUIOrientationVariable : Component
{
    protected const float SlideSeconds = 0.6f;
    protected const float SlideDelay = 0.8f;

    private const float HideSeconds = 0.4f;
    private const float OptionHiddenX = -41;
    private const float BoosterBarHiddenX = 320;
    private const float tweenValueBoosterButtonStartX = -320;
    private const float BoosterScale = 1.2f;
    private const float LoneGoalScale = 1.5f;
    private const float GoalIconSettleSeconds = 0.4f;
    private const float GoalEffectSeconds = 0.9f;
    private const float GoalEffectInterval = 0.1f;

    public readonly OrderedDictionary<CollectBlockType, InGameUICollectBlock> dicCollectObjs = [];

    public Label TextLevel = null!;
    public Label TextMoveCount = null!;
    public Label TextScore = null!;
    public Slider[] starGauges = [];
    public SceneObject[] FullStarEffects = [];
    public SceneObject ObjCollectParent = null!;
    public Template? PrefabCollect;
    public SceneObject boosterRoot = null!;
    public Booster[] boosterUI = [];
    public Box? TweenValueOption;
    public Box? TweenValueBoosterButton;

    private bool enableCreateCollectEffect = true;
    private bool isShowUITween;
    private float tweenValueOptionStartX;

    public bool IsInit { get; private set; }

    public abstract OrientationType orientationType { get; }

    /// <summary>Where the effect camera shows a point of the display.</summary>
    public static Vector2 GetGameCameraPosition(Vector2 point) => SeenThrough(GameMain.main.GameEffectCamera, point);

    /// <summary>The middle of the board area, in the board camera's world.</summary>
    public abstract Vector2 GetBoardPosition();

    /// <summary>Notes where the sliding blocks rest, and moves them off the screen.</summary>
    public virtual void InitUITween()
    {
        tweenValueOptionStartX = MoveOut(TweenValueOption, OptionHiddenX);
        MoveOut(TweenValueBoosterButton, BoosterBarHiddenX);
    }

    public virtual void ShowUITween()
    {
        TakePresses(true);
        if (isShowUITween)
            return;

        InitUITween();
        var display = CPanelGameUI.Instance;
        if (display.optionButtonTweener is not { IsPlaying: true })
            display.optionButtonTweener = SlideIn(TweenValueOption, tweenValueOptionStartX, Ease.OutBack);
        SlideIn(TweenValueBoosterButton, tweenValueBoosterButtonStartX, Ease.OutBack);
        isShowUITween = true;
    }

    public virtual void HideUITween()
    {
        // They leave as the level is won, and from the start of the slide nothing that they open has a place: the settings would
        // offer a quit that a won level refuses, and no booster may be used in the bonus.
        TakePresses(false);
        TweenValueOption?.SlideX(OptionHiddenX, HideSeconds);
        TweenValueBoosterButton?.SlideX(BoosterBarHiddenX, HideSeconds);
    }

    public virtual void Reset(MapDataCollectBlock[] collectBlocks, int[] starPoint, int gid)
    {
        TextLevel.Text = $"Lv. {gid}";
        ResetStars(starPoint);
        ResetGoals(collectBlocks);
        AnimationController.Instance.RegistGoalAnimation();
    }

    /// <summary>Fills the gauges, and awards each star that the score has reached.</summary>
    public void UpdateStarPoint(int score)
    {
        for (var star = 0; star < starGauges.Length; star++)
        {
            starGauges[star].Value = score;
            if (FullStarEffects[star].Active || score < starGauges[star].Max)
                continue;

            GameMain.main.StarPoint = star + 1;
            FullStarEffects[star].Active = true;
        }
    }

    public void UpdateCollect(CollectBlockType kind, int count)
    {
        if (!dicCollectObjs.TryGetValue(kind, out var widget))
            return;

        widget.UpdateTargetCount(count);
        widget.ImageTarget.Pulse(GoalIconSettleSeconds);
        if (!Owner.ActiveInHierarchy || !enableCreateCollectEffect)
            return;

        enableCreateCollectEffect = false;
        After(GoalEffectInterval, SetEnableCreateCollectEffect);
        widget.ImageTarget.Owner.ShowEffect(SpawnStringEffectType.BringDownUIEffectDecrease, GoalEffectSeconds);
    }

    public void SetEnableCreateCollectEffect() => enableCreateCollectEffect = true;

    public Vector2 GetCollectObjectPosition(CollectBlockType kind)
    {
        var place = dicCollectObjs.TryGetValue(kind, out var widget) ? widget.ImageTarget.Owner : ObjCollectParent;
        return place.IsAlive() ? place.Position : Vector2.Zero;
    }

    public void UpdateTextBoosterCount()
    {
        foreach (var booster in boosterUI)
            booster.UpdateTextBoosterCount();
    }

    /// <summary>A point of the display in another camera's world; zero when a camera is missing.</summary>
    protected static Vector2 SeenThrough(Camera? camera, Vector2 point) =>
        camera.IsAlive() && GameMain.main.UIGameCamera.IsAlive() ? GameMain.main.UIGameCamera.SeenThrough(camera, point) : Vector2.Zero;

    /// <summary>Moves a block to <paramref name="hiddenX"/> and returns the x that it had.</summary>
    protected static float MoveOut(Box? block, float hiddenX)
    {
        var restingX = block?.X ?? 0;
        block?.X = hiddenX;
        return restingX;
    }

    protected static Tween? SlideIn(Box? block, float restingX, Ease ease) => block == null
        ? null
        : Tween.To(block.Owner, () => block.X, x => block.X = MathF.Round(x), restingX, SlideSeconds, ease).Delayed(SlideDelay);

    protected override void OnStart()
    {
        IsInit = true;
        boosterUI = [.. PlayerDataManager.Instance.enableBoosterIndexes.Select(AddBoosterButton)];
        UpdateTextBoosterCount();
    }

    private Booster AddBoosterButton(Booster.BoosterType type, int slot)
    {
        var button = Assets.Make("ButtonBooster", boosterRoot).Require<ButtonBooster>();
        button.Owner.Name = type.ToString();
        button.Owner.LocalScale = new Vector2(BoosterScale);
        button.ForceStart(type);

        var booster = button.booster!;
        (booster as Booster_HV_MagicHammer)?.isHorizontal = type == Booster.BoosterType.HBomb;
        booster.ForceStart();
        booster.uiIndex = slot;
        return booster;
    }

    private void ResetStars(int[] starPoint)
    {
        for (var star = 0; star < Math.Min(starPoint.Length, starGauges.Length); star++)
        {
            var gauge = starGauges[star];
            (gauge.Min, gauge.Max, gauge.Value) = (star == 0 ? 0 : starPoint[star - 1], starPoint[star], 0);
            FullStarEffects[star].Active = false;
        }
    }

    private void ResetGoals(MapDataCollectBlock[] goals)
    {
        ObjCollectParent.GetAllInChildren<InGameUICollectBlock>().ForEach(widget => widget.Owner.DestroyNow());
        dicCollectObjs.Clear();

        var placed = 0;
        foreach (var goal in goals.Where(goal => goal.IsSet && goal.count > 0))
        {
            if (PrefabCollect?.Make(ObjCollectParent).Get<InGameUICollectBlock>() is not { } widget)
                continue;

            placed++;
            if (CPanelGameUI.IconOf(goal) is not { } icon)
                continue;

            widget.SetData(goal.GetCollectBlockType(), goal.count, icon);
            dicCollectObjs[widget.collectType] = widget;
        }

        if (placed == 1 && orientationType == OrientationType.Landscape)
            ObjCollectParent.LocalScale = new Vector2(LoneGoalScale);
    }

    /// <summary>A sliding block that takes no press lets it through to what lies beneath, and looks as it did.</summary>
    private void TakePresses(bool takes)
    {
        foreach (var block in (Box?[])[TweenValueOption, TweenValueBoosterButton])
        {
            if (block?.Owner is { } owner)
                (owner.Get<Group>() ?? owner.Add<Group>()).TakesPointer = takes;
        }
    }
}
