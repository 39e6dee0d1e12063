namespace com.Qov.MobileThird;

/// <summary>The two pictures of a sound switch.</summary>
public sealed class AudioReachedEventArgs : EventArgs
{
    public Picture? spriteOn;
    public Picture? spriteOff;
}
