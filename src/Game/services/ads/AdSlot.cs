namespace com.Qov.MobileThird;

/// <summary>The one ad of a kind that the manager holds, and the wait before a failed load is tried again.</summary>
internal sealed class AdSlot
{
    private Routine? retry;

    public IAd? Ad { get; set; }

    public bool IsLoaded => Ad is { IsLoaded: true };

    public void RetryLater(Component owner, float realSeconds, Action request)
    {
        CancelRetry();
        retry = owner.Start(Retry());

        IEnumerator<Wait> Retry()
        {
            yield return Wait.RealSeconds(realSeconds);
            request();
        }
    }

    public void CancelRetry() => retry?.Stop();

    public void Clear()
    {
        CancelRetry();
        Ad?.Destroy();
        Ad = null;
    }
}
