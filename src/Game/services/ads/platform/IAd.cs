namespace com.Qov.MobileThird;

/// <summary>One ad of an <see cref="IAdNetwork"/>.</summary>
public interface IAd
{
    bool IsLoaded { get; }

    void Show();

    /// <summary>Takes a banner off the screen, keeping it loaded.</summary>
    void Hide();

    /// <summary>Ends the ad; it reports nothing more.</summary>
    void Destroy();
}
