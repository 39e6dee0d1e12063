namespace FudgeLine.Game;

/// <summary>Scales its owner from the screen that it was laid out for to the actual one.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; init; } = Display.Portrait;

    /// <summary>0 fits the width and 1 the height.</summary>
    public float Match { get; set; }

    protected override void LateStep()
    {
        var ratio = Display.Size / ReferenceSize;
        Owner.LocalScale = new Vector2(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
    }
}
