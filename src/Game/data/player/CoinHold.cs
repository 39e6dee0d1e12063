namespace FudgeLine.Game;

/// <summary>
/// A price that has been checked and is taken later. Its coins stay the player's, and are stored as such, but nothing else can
/// spend them for as long as the price is still to be taken.
/// </summary>
public sealed class CoinHold(int price, Func<bool> stillOwed)
{
    private bool taken;

    public int Price => price;

    /// <summary>Whether the price is still to be taken. Once it is not, it never is again.</summary>
    public bool IsHeld => !taken && stillOwed();

    internal void Release() => taken = true;
}
