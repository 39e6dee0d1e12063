namespace com.Qov.MobileThird;

/// <summary>A manager that waits for the core configuration. It has to stand in the first scene: the news comes only once.</summary>
public abstract class ConfiguredManager<T> : SingletonMono<T> where T : ConfiguredManager<T>, new()
{
    protected abstract void OnDownloadQovConfigCompleted(QovConfigData config, bool success);

    protected override void OnStart() => QovCoreManager.OnDownloadQovConfigCompleted += OnDownloadQovConfigCompleted;

    protected override void OnDestroy() => QovCoreManager.OnDownloadQovConfigCompleted -= OnDownloadQovConfigCompleted;
}
