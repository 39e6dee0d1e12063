namespace FudgeLine.Game;

/// <summary>Gives its owner's <see cref="CanvasScaler"/> another match on a screen with a notch.</summary>
public sealed class SupportNotchScreenCanvasScaler : SupportNotchScreen
{
    public float matchWidthOrHeight { get; init; }

    public float orgMathWidthOrHeight { get; private set; }

    public void SetValue() => Owner.Require<CanvasScaler>().Match = matchWidthOrHeight;

    protected override void NoteOriginal() => orgMathWidthOrHeight = Owner.Require<CanvasScaler>().Match;

    protected override void Adjust() => SetValue();
}
