/*
 * Holds the lives and gems for the map screen and passes changes and button presses on as static
 * events. OnCreate loads both numbers from the store, with the defaults of SmartMapViewConfig for
 * a new player. The setters tell listeners but do not save, so whoever changes a value must store
 * it as well.
 */
namespace com.Qov.MobileThird;

/// <summary>The counters of lives and gems over the level map.</summary>
public sealed class UICanvasMap : Component
{
    public Label? lifeText;
    public Label? lifesTimerText;
    public Label? gemText;
    public SceneObject? gemGO;
    public bool isUseGem = true;

    private int lifeCurrent;
    private int gemCurrent;

    public static event Action? OnAddGemClick;
    public static event Action? OnAddLifeClick;
    public static event Action<int>? OnChangeGem;
    public static event Action<int>? OnChangeLife;

    public int LifeCurrent
    {
        get => lifeCurrent;
        set
        {
            // Set before the event, so a listener that reads the property sees the new value.
            // Setting an equal value raises the event too.
            lifeCurrent = value;
            OnChangeLife?.Invoke(value);
        }
    }

    public int GemCurrent
    {
        get => gemCurrent;
        set
        {
            gemCurrent = value;
            OnChangeGem?.Invoke(value);
        }
    }

    public void OnPressAddLife() => OnAddLifeClick?.Invoke();

    public void OnPressAddGem() => OnAddGemClick?.Invoke();

    internal static void ResetStatics() => (OnAddGemClick, OnAddLifeClick, OnChangeGem, OnChangeLife) = (null, null, null, null);

    protected override void OnCreate()
    {
        gemGO?.Active = isUseGem;
        // Goes through the property, so that those already listening receive the starting value.
        LifeCurrent = SmartMapViewUtils.GetLife(SmartMapViewConfig.Instance.DefaultLife);
        GemCurrent = SmartMapViewUtils.GetGem(SmartMapViewConfig.Instance.gemDefault);
    }
}
