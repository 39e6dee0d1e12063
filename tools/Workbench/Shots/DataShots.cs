/*
 * Photographs the download dialog in two states, then the notice shown when the file system is
 * full, over the lobby, a popup, a level and the editor. Each method builds its own game, since
 * the file system and the start mode are fixed when a game is made. Within a method the shots
 * build on each other, so their order matters.
 */
namespace FudgeLine.Workbench;

/// <summary>The episode download dialog, which no screen opens, and the notice of progress that cannot be saved.</summary>
public sealed class DataShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeDownload(studio);
        TakeFullDisk(studio);
        TakeFullDiskInEditor(studio);
    }

    private static void TakeDownload(Studio studio)
    {
        using var game = new HeadlessGame().InLobby();
        game.Run(2);

        // No bundle host is set, so the download fails at once.
        var dialog = Assets.Make(nameof(UIDownloadEpisode)).Require<UIDownloadEpisode>();
        dialog.SetData(2, "episode2", enableCloseButton: true);
        game.Step();
        studio.Shot("download-failed");

        // Puts the failed dialog back into its running state by hand. The progress is set after
        // that, and one step lets the dialog show it before the shot.
        dialog.SetStateStart();
        dialog.SetProgress(0.45f);
        game.Step();
        studio.Shot("download");
    }

    private static void TakeFullDisk(Studio studio)
    {
        // Full is set before the game starts, so saves made on the way into the lobby already meet
        // the full disk.
        using var game = new HeadlessGame(data: new MemoryFileSystem { Full = true }).InLobby();
        game.Run(1);
        studio.Shot("save-failed");
        studio.Shot("save-failed-wide", Studio.WideWindow);
        studio.Shot("save-failed-small", Studio.SmallWindow);

        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "New Levels", "New levels have arrived!");
        game.Run(1.2f);
        studio.Shot("save-failed-popup");
        // The popup has to go before the level is entered, or it could cover the later shots.
        PopupManager.Instance.CloseAllPopup();

        game.Enter(1);
        game.Run(1);
        studio.Shot("save-failed-level");

        // The player gets one hammer first, so that the click finds a booster to use.
        game.Player.UpdateBoosterData(Booster.BoosterType.Hammer, 1);
        game.Settle();
        game.Click("Hammer");
        game.Run(0.6f);
        studio.Shot("save-failed-booster");
    }

    private static void TakeFullDiskInEditor(Studio studio)
    {
        using var game = new HeadlessGame(data: new MemoryFileSystem { Full = true }, mode: StartMode.Editor);
        game.Run(1);
        // Asks for a save outright instead of waiting for play to cause one.
        Stores.SaveAll();
        game.Step();
        studio.Shot("save-failed-editor");

        // Saves the level through the editor's own menu, a different path from the stores above.
        brimvale.qz.maptool.MapToolManager.Instance.topMenu.OnPressButtonSave();
        game.Run(1.2f);
        studio.Shot("save-failed-editor-level");
    }
}
