/*
 * Answers a press by first cancelling the booster when a live level can wait, then opening the
 * settings popup with the menu type set here.
 */
namespace FudgeLine.Game;

/// <summary>The button that opens the settings.</summary>
public sealed class UIOptionButton : Component
{
    public enum OptionMenuType
    {
        Lobby,
        Game,
    }

    public OptionMenuType optionMenuType { get; set; }

    public void OnPressMainButton()
    {
        if (GameMain.main.IsAlive() && GameMain.main.CanIWait())
            UIManager.Instance.CancelBooster();
        (PopupManager.Instance.Open(PopupType.PopupSetting) as PopupSetting)?.SetPopup(optionMenuType);
    }
}
