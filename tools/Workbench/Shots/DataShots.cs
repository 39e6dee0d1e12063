namespace FudgeLine.Workbench;

/// <summary>The episode download dialog, which no screen opens.</summary>
public sealed class DataShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame().InLobby();
        game.Run(2);

        // No bundle host is set, so the download fails at once.
        var dialog = Assets.Make(nameof(UIDownloadEpisode)).Require<UIDownloadEpisode>();
        dialog.SetData(2, "episode2", enableCloseButton: true);
        game.Step();
        studio.Shot("download-failed");

        dialog.SetStateStart();
        dialog.SetProgress(0.45f);
        game.Step();
        studio.Shot("download");
    }
}
