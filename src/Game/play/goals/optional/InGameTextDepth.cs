namespace FudgeLine.Game;

/// <summary>Two one-digit numbers, such as a depth and its limit.</summary>
public sealed class InGameTextDepth : Component
{
    /// <summary>The digits from 1 up.</summary>
    public required Picture[] SpritesNumberFont;

    public required Sprite SRCurrentNumber;
    public required Sprite SRMaxNumber;

    public void SetNumber(int currentNumber, int maxNumber) =>
        (SRCurrentNumber.Picture, SRMaxNumber.Picture) = (SpritesNumberFont[currentNumber - 1], SpritesNumberFont[maxNumber - 1]);
}
