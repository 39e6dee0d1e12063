/*
 * Slides the editor's option drawer open and shut and copies one level's data over another.
 * OnStart sets the drawer's first position and then starts the loading through MapToolManager.
 * Copy only remembers a level number, which paste later hands to MapData together with the open
 * level's number.
 */
using com.Qov.MobileThird;
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The drawer with the rarer commands. It also starts the load when the editor opens.</summary>
public sealed class MapToolOptionMenu : Component
{
    public const float OpenX = -159;
    public const float ShutX = 34;

    private const float SlideSeconds = 0.5f;
    private const float NarrowScreenRatio = 0.75f;

    public SceneObject ViewPanel = null!;
    public Toggle ToggleShowButton = null!;
    public Label TextBuildNumber = null!;
    public Button ButtonLevelPaste = null!;

    private int clipBoardCopyLevel;

    private static MapToolManager Manager => MapToolManager.Instance;

    public void OnPressShowButton(bool show) => ViewPanel.MoveLocalX(show ? OpenX : ShutX, SlideSeconds);

    public void OnPressLevelCopy()
    {
        clipBoardCopyLevel = MapData.main.gid;
        ButtonLevelPaste.Interactable = true;
        Manager.SetMessageLog($"{clipBoardCopyLevel} 레벨을 클립보드에 복사하였습니다.");
    }

    public void OnPressLevelPaste()
    {
        // Looked up before the copy; it only picks the message, and the copy is asked for either
        // way.
        var wasStored = MapData.dicArrayServerMapData.ContainsKey(clipBoardCopyLevel);
        MapData.CopyAndPasteGameData(MapData.main.gid, clipBoardCopyLevel);
        Manager.SetMessageLog(wasStored
            ? $"{clipBoardCopyLevel} 레벨의 맵을 현재 맵에 복사하였습니다."
            : $"Level {clipBoardCopyLevel} has to be saved before it can be pasted");
    }

    protected override void OnStart()
    {
        var isNarrow = Display.Size.Y / Display.Size.X == NarrowScreenRatio || PlayerDataManager.Instance.IsIPad;
        ViewPanel.LocalPosition = ViewPanel.LocalPosition with { X = isNarrow ? ShutX : OpenX };
        // Set silently, so that the toggle agrees with the drawer without starting a slide.
        ToggleShowButton.SetSilently(!isNarrow);
        TextBuildNumber.Text = BuildManager.GetVersion();

        // The load comes last, after the chosen places are handed over and MaxEpisode is back at
        // 0.
        Manager.CurrentSelectEpisodeIndex = Manager.topMenu.DropDownEpisode.Value;
        Manager.CurrentSelectLevelIndex = Manager.topMenu.DropDownLevel.Value;
        MapData.MaxEpisode = 0;
        Manager.WaitLoadData();
    }
}
