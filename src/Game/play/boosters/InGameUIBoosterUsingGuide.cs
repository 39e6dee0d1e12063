/*
 * Dims the booster bar down to one button while a booster is aimed, and restores it afterwards.
 * Buttons have to be registered first, as enabling the overlay does nothing without them. Enabling
 * hides their number badges, TurnOnOnlyOneBoosterUI picks the one that stays tappable, and
 * disabling makes the buttons tappable again and brings the badges back.
 */
namespace FudgeLine.Game;

/// <summary>The overlay that explains a booster while it is aimed, and leaves only its button tappable.</summary>
public sealed class InGameUIBoosterUsingGuide : Component
{
    private const string Badge = "Button_number";
    private const float HintNudge = 0.001f;

    /// <summary>
    /// A button's place in this list is the index that TurnOnOnlyOneBoosterUI takes, so the order
    /// of registration matters.
    /// </summary>
    public readonly List<Button> boosterButtons = [];

    public SceneObject bg = null!;
    public Label textGuide = null!;
    public Image? boosterIcon;
    public Image? boosterIconShadow;
    public SceneObject? circle;
    public SceneObject? boardTopLocalPositionAboutGuide;
    public IReadOnlyDictionary<Booster.BoosterType, Picture> SpriteBoosterIcon = new Dictionary<Booster.BoosterType, Picture>();

    private int tempDir = 1;

    public bool registComplete => boosterButtons.Count > 0;

    public void RegistBoosterButton(Button button) => boosterButtons.Add(button);

    public void SetIconImage(Booster.BoosterType type)
    {
        // A type without a picture leaves the earlier icon in place.
        if (!SpriteBoosterIcon.TryGetValue(type, out var picture))
            return;

        boosterIcon?.Picture = picture;
        boosterIconShadow?.Picture = picture;
    }

    public void SetIconOn() => ShowIcon(shown: true);

    public void SetIconOff() => ShowIcon(shown: false);

    public void SetBackGroundOn() => bg.Active = true;

    public void SetBackGroundOff() => bg.Active = false;

    /// <summary>
    /// The index must belong to a registered button. Any other would disable them all, and the
    /// lookup for the circle would throw.
    /// </summary>
    public void TurnOnOnlyOneBoosterUI(int uiIndex)
    {
        boosterIcon?.Owner.Active = true;
        // Moves the label by 0.001 to the right and, on the next call, back to the left, so it
        // does not drift over repeated calls.
        textGuide.Owner.LocalPosition += new Vector2(tempDir * HintNudge, 0);
        tempDir = -tempDir;

        foreach (var (slot, button) in boosterButtons.Index())
            button.Interactable = slot == uiIndex;
        circle?.Active = true;
        circle?.Position = boosterButtons[uiIndex].Position;
    }

    protected override void OnEnable()
    {
        if (!registComplete)
            return;

        foreach (var button in boosterButtons)
            button.Owner.Child(Badge)?.Active = false;
        // Makes the overlay as tall as the marker's distance from its parent's origin: a local Y
        // of -320 gives a height of 320.
        if (boardTopLocalPositionAboutGuide is { } boardTop)
            Owner.Box!.SizeDelta = new Vector2(0, Math.Abs(boardTop.LocalPosition.Y));
    }

    protected override void OnDisable()
    {
        // Buttons may have been destroyed before the overlay is disabled, so only living ones are
        // touched.
        foreach (var button in boosterButtons.Where(button => button.IsAlive()))
        {
            button.Interactable = true;
            button.Owner.Child(Badge)?.Active = !IsEmptyShuffle(button);
        }
    }

    /// <summary>
    /// Tells whether this is the shuffle button with none left, whose badge stays hidden. Other
    /// boosters get theirs back whatever their count.
    /// </summary>
    private static bool IsEmptyShuffle(Button button) =>
        button.Owner.Get<BoosterShuffle>() != null && PlayerDataManager.Instance.BoosterCount[(int)Booster.BoosterType.Shuffle] == 0;

    private void ShowIcon(bool shown)
    {
        boosterIcon?.Enabled = shown;
        boosterIconShadow?.Enabled = shown;
    }
}
