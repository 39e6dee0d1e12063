/*
 * Draws a booster's button and brings up its guide. ForceStart calls Caching, SetImage and
 * DressButton in that order, since the later two work on the parts that Caching found and skip
 * optional ones that are missing. ShowGuide and HideGuide then switch the select effect and the
 * guide as the booster is taken out and put away, and ShowStock redraws the count. A button
 * outside the level panel looks up no guide, and the rest works without one.
 */
namespace FudgeLine.Game;

// The button: its picture, its badges and the guide that it brings up.
public abstract partial class Booster
{
    public const string RefusalTemplate = "Eff_Itemuse_fail";

    public static readonly Color colorDarkBrown = Color.Bytes(185, 59, 0);

    private const float PictureScale = 0.8f;
    private const float LockedFrameAlpha = 0.76f;
    private const float SparkScaleOnLevelBar = 1.6f;
    private const float RefusalSeconds = 0.5f;

    public Image? bgImage;
    public SceneObject? buttonAdObj;

    /// <summary>The badge that shows while the stock is empty.</summary>
    public SceneObject? buttonBuy;

    public SceneObject? highLight;
    public SceneObject? frameBgObj;

    /// <summary>The badge with the count.</summary>
    public SceneObject? buttonNumberObj;

    public SceneObject? CenterPosition;
    public InGameUIBoosterUsingGuide? guide;
    public Image? itemImage;

    /// <summary>Shows on the button while the booster is out.</summary>
    public SceneObject? selectEffect;

    /// <summary>Shows on a cell that refuses the booster.</summary>
    public Template? selectFail;

    public Label? TextBoosterCount;

    private static readonly Vector2 CountBadgePosition = new(30, -21);

    private bool IsOnLevelBar => Owner.GetInParents<CPanelGameUI>() != null;

    /// <summary>Finds among the button's children whatever has not been set.</summary>
    public virtual void Caching()
    {
        // Parts already set are kept. Order matters: the count label is looked up under
        // buttonNumberObj and bgImage on CenterPosition, so those two have to be found first.
        buttonNumberObj ??= Owner.Child("Button_number");
        TextBoosterCount ??= buttonNumberObj?.Child("Text")?.Get<Label>();
        buttonBuy ??= Owner.Child("Button_buy");
        selectEffect ??= Owner.Child("Eff_Item_use");
        selectFail ??= Assets.FindTemplate(RefusalTemplate);
        guide ??= IsOnLevelBar ? FindGuide() : null;
        CenterPosition ??= Owner.Child("bg");
        bgImage ??= CenterPosition?.Get<Image>();
        itemImage ??= Owner.Child("Item")?.Get<Image>();
        frameBgObj ??= Owner.Child("frame_bg");
        highLight ??= Owner.Child("Image_highlight");
        buttonAdObj ??= Owner.Child("ButtonAd");
    }

    /// <summary>
    /// Kinds without a case, such as CandyCrane, get the hammer's picture.
    /// </summary>
    public Picture? GetItemSprite() => UIManager.Instance.GetServerRewardItemTypeSprite(boosterType switch
    {
        BoosterType.CandyPack => ServerItemIndex.BoosterCandyPack,
        BoosterType.Shuffle => ServerItemIndex.BoosterShuffle,
        BoosterType.HBomb => ServerItemIndex.BoosterHBomb,
        BoosterType.VBomb => ServerItemIndex.BoosterVBomb,
        _ => ServerItemIndex.BoosterHammer,
    });

    public void SetImage()
    {
        if (GetItemSprite() is { } picture)
            ShowPicture(picture, PictureScale);
        bgImage?.Enabled = false;
    }

    /// <summary>Shows the shell's padlock in place of the booster, if the shell has one.</summary>
    public virtual void SetLockImage()
    {
        // A padlock sprite with no name counts as none, and the button stays as it was.
        if (itemImage == null || UIManager.Instance.GetLockSprite() is not { Name: not null } padlock)
            return;
        frameBgObj?.Get<Image>()?.Color = Color.White.WithAlpha(LockedFrameAlpha);
        ShowPicture(padlock, scale: 1);
    }

    public virtual void UpdateTextBoosterCount() => ShowStock();

    /// <summary>
    /// An iterator, so nothing shows until it is run through Start, as AimedBooster does. It ends
    /// without a wait, and the refusal mark removes itself after half a second.
    /// </summary>
    public IEnumerator<Wait> EffectSelectFail(SceneObject targetPos)
    {
        if (selectFail?.Make() is { } refusal)
        {
            refusal.Position = targetPos.Position;
            refusal.DestroyAfter(RefusalSeconds);
        }

        yield break;
    }

    protected void ShowGuide(string text)
    {
        selectEffect?.Active = true;
        if (guide == null)
            return;
        guide.Owner.Active = true;
        guide.TurnOnOnlyOneBoosterUI(uiIndex);
        guide.textGuide.Text = text;
    }

    protected void HideGuide()
    {
        selectEffect?.Active = false;
        guide?.Owner.Active = false;
    }

    private InGameUIBoosterUsingGuide? FindGuide()
    {
        // The bar's layout decides where the guide is sought: with one column it is ItemGuide
        // beside the bar, otherwise ItemGuide_top one level higher. Without a layout there is no
        // guide.
        var bar = Owner.Parent;
        var overlay = bar?.Get<Layout>() switch
        {
            { Columns: 1 } => bar.Parent?.Child("ItemGuide"),
            not null => bar.Parent?.Parent?.Child("ItemGuide_top"),
            null => null,
        };
        return overlay?.Get<InGameUIBoosterUsingGuide>();
    }

    private void DressButton()
    {
        foreach (var part in new[] { buttonAdObj, buttonBuy, highLight, frameBgObj, selectEffect?.Child("Check") })
            part?.Active = false;

        guide?.RegistBoosterButton(Owner.Require<Button>());
        guide?.Owner.Active = false;

        // Off the level bar the scale is three times the short side over the long one, so a square
        // screen gives 3, and turning the screen changes nothing.
        var sparkScale = IsOnLevelBar
            ? SparkScaleOnLevelBar
            : 3 * Math.Min(Display.Size.X, Display.Size.Y) / Math.Max(Display.Size.X, Display.Size.Y);
        // Inactive sparks are included because ShowGuide only activates the effect and does not
        // scale it.
        selectEffect?.GetAllInChildren<Particles>(includeInactive: true).ForEach(sparks => sparks.Owner.LocalScale = new(sparkScale));

        buttonNumberObj?.Child("ImageGreen")?.Active = false;
        buttonNumberObj?.Child("ImageYellow")?.Active = true;
        buttonNumberObj?.LocalPosition = CountBadgePosition;
        TextBoosterCount?.Style = TextBoosterCount.Style with { Outline = colorDarkBrown };
    }

    /// <summary>
    /// Picture and scale change together, since the padlock uses 1 and the item 0.8.
    /// </summary>
    private void ShowPicture(Picture picture, float scale)
    {
        itemImage?.Picture = picture;
        itemImage?.Owner.LocalScale = new Vector2(scale);
    }

    private void ShowStock()
    {
        // Boosters in the air are taken off the count: a stock of 3 with 1 in the air shows 2. The
        // buy badge follows the shown number, so it can appear while Stock is above zero.
        var inTheAir = Owner.GetInParents<CPanelGameUI>()?.varPortrait.BoostersInTheAir(boosterType) ?? 0;
        var shown = Math.Max(0, Stock - inTheAir);
        buttonBuy?.Active = shown == 0 && boosterType != BoosterType.Shuffle;
        TextBoosterCount?.Text = $"{shown}";
    }
}
