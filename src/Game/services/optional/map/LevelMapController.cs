/*
 * Shows one level's number, picture, lock and stars, and turns a click into a walk of the map
 * figure. MapViewManager calls Setup when it spawns the item and UpdateState on later refreshes,
 * while Step polls the pointer each frame. The star layout and the camera come from
 * MapViewManager.Instance, so that manager has to exist first.
 */
namespace com.Qov.MobileThird;

/// <summary>One level on the map. With a <see cref="PickArea"/> it answers the pointer.</summary>
public sealed class LevelMapController : Component
{
    public int Number = 1;
    public int StarsCount;
    public bool IsLocked = true;
    public Label? textNumber;
    public SceneObject? Lock;
    public Sprite? targetLevel;
    public SceneObject? StarsSolidParent;
    public SceneObject? StarsSeparatedParent;

    /// <summary>One picture for each count of stars, from none.</summary>
    public SceneObject[] StarsSolid = [];

    public SceneObject[] StarsSeparated = [];
    public float OverScale = 1.05f;
    public float ClickScale = 0.95f;

    private Vector2 _originalScale;
    private bool _isScaled;
    private bool pressed;

    private static MapViewManager Map => MapViewManager.Instance;

    private static bool StarsAreSolid => Map.TypeStarMapLevel == ETypeStarMapLevel.Solid;

    public bool IsLevelExtraGem() => new LevelReachedEventArgs(Number).IsLevelExtraGem;

    public void Setup(Vector2 position, int number, Picture? sprite, int stars, bool locked)
    {
        (Owner.Active, Position, Number) = (true, position, number);
        textNumber?.Text = $"{number}";
        // Without a new picture the item keeps the one it already shows.
        if (sprite != null)
            targetLevel?.Picture = sprite;
        StarsSolidParent?.Active = StarsAreSolid;
        StarsSeparatedParent?.Active = !StarsAreSolid;
        UpdateState(stars, locked);
    }

    public void UpdateState(int stars, bool locked)
    {
        (StarsCount, IsLocked) = (stars, locked);
        Lock?.Active = locked;
        // With 2 stars, the solid layout shows only the picture at index 2, while the separated
        // one shows the stars at 0 and 1.
        foreach (var (index, star) in (StarsAreSolid ? StarsSolid : StarsSeparated).Index())
            star.Active = StarsAreSolid ? index == stars : index < stars;
    }

    /// <summary>
    /// The scales are worked out from this stored value, so repeated hovers and clicks do not add
    /// up.
    /// </summary>
    protected override void OnCreate() => _originalScale = Owner.LocalScale;

    protected override void Step()
    {
        var over = Map.mapCameraController is { } view && PickArea.Pick(view.cameraMap.ScreenToWorld(Input.Pointer)) == Owner;
        // This needs pressed as the frame before left it, so it must run before the next line
        // overwrites it.
        var clicked = over && pressed && Input.LeftButton.Released;
        // A press has to begin on the level and stay over it; sliding off cancels it, even if the
        // pointer returns with the button held.
        pressed = over && (Input.LeftButton.Pressed || (pressed && Input.LeftButton.Held));
        if (pressed)
            Owner.LocalScale = _originalScale * ClickScale;
        else if (over != _isScaled || clicked)
            Owner.LocalScale = _originalScale * (over && !clicked ? OverScale : 1);
        _isScaled = over;
        if (clicked && !IsLocked)
            Map.WalkToAndChoose(this);
    }
}
