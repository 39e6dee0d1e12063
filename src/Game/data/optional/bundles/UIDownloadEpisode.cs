/*
 * Runs the dialog for downloading one episode's bundle. SetData fills the labels, counts the files
 * and starts the Download routine, which registers the dialog with BundleManager, waits for
 * LoadBundle and then asks IsBundleLoaded how it went. After a failure the dialog stays open with
 * its retry button, which starts the routine again; after a success it shows the full bar, sets
 * isDone and destroys its owner. Cancelling also sets isDone, so isCancel is what tells the two
 * endings apart.
 */
namespace FudgeLine.Game;

/// <summary>The dialog that shows the download of an episode's bundle, with retry and cancel.</summary>
public sealed class UIDownloadEpisode : Component
{
    private const float DoneSeconds = 1;
    private const float LingerSeconds = 0.5f;

    public required Label TextEpisodeNo;
    public required Label TextProgress;
    public required Label TextMessage;

    /// <summary>Stretches from the left across its parent as the download goes on.</summary>
    public required Image ImageEpisodeIcon;

    public required SceneObject ObjCloseButton;
    public required SceneObject ObjRetryButton;

    /// <summary>How many of the bundles that it needs are there.</summary>
    public int currentDownloadBundleIndex;

    /// <summary>
    /// The bundle itself plus its dependencies, so at least 1; a bundle with two dependencies makes
    /// 3.
    /// </summary>
    private int totalDependencyFileCount = 1;
    private string downloadBundleName = "";

    public bool isCancel { get; private set; }
    public bool isDone { get; private set; }

    public void SetData(int episodeNo, string bundleName, bool enableCloseButton)
    {
        downloadBundleName = bundleName;
        var name = ServerDataTable.Instance.GetLangValue($"EPISODE_NAME_{episodeNo}");
        // An empty language value falls back to the number, so episode 3 without a name reads
        // "Episode 3".
        TextEpisodeNo.Text = name != "" ? name : $"Episode {episodeNo}";
        totalDependencyFileCount = 1 + (BundleManager.instance?.DependenciesOf(bundleName).Count ?? 0);
        ObjCloseButton.Active = enableCloseButton;
        BeginDownload();
    }

    public void SetStateStart()
    {
        ObjRetryButton.Active = false;
        SetProgress(0);
        TextMessage.SetLangValue("Popup_ResoureceDown_Des1");
    }

    public void SetStateRetry()
    {
        ObjRetryButton.Active = true;
        TextMessage.SetLangValue("Popup_ResoureceDown_Des2");
    }

    public void SetProgress(float value)
    {
        // The cast cuts off the fraction: 0.999 shows as 99 %, and 100 % appears only at 1.
        TextProgress.Text = $"{(int)(value * 100)} %";
        ImageEpisodeIcon.Box.AnchorBetween(Vector2.Zero, new Vector2(value, 1));
        // The index counts from zero: 0 of 3 files shows "(1/3)". Once all 3 are there, the
        // minimum keeps it at "(3/3)" instead of "(4/3)".
        if (totalDependencyFileCount > 1)
            TextProgress.Text += $"({Math.Min(currentDownloadBundleIndex + 1, totalDependencyFileCount)}/{totalDependencyFileCount})";
    }

    public void OnPressButtonRetry()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        // Ends the earlier routine first, so that two downloads never drive the same dialog.
        StopAllRoutines();
        BeginDownload();
    }

    public void OnPressButtonCancel()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        StopAllRoutines();
        isCancel = isDone = true;
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // Another dialog may have registered since, and its registration must stay.
        if (BundleManager.instance?.uiDownloadEpsiode == this)
            BundleManager.instance.uiDownloadEpsiode = null;
    }

    private void BeginDownload()
    {
        SetStateStart();
        Start(Download());
    }

    private IEnumerator<Wait> Download()
    {
        var manager = BundleManager.instance;
        if (manager != null)
        {
            manager.uiDownloadEpsiode = this;
            yield return Wait.For(Start(manager.LoadBundle(downloadBundleName)));
        }

        // A missing manager makes the comparison null, which is not true either, so it also leads
        // to the retry button.
        if (manager?.IsBundleLoaded(downloadBundleName) != true)
        {
            SetStateRetry();
            yield break;
        }

        manager.uiDownloadEpsiode = null;
        SetProgress(1);
        yield return Wait.Seconds(DoneSeconds);
        // Set only after the full bar has been visible for a second; the owner then lingers a
        // little longer.
        isDone = true;
        Owner.DestroyAfter(LingerSeconds);
    }
}
