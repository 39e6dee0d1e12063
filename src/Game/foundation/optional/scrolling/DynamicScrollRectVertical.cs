namespace FudgeLine.Game;

/// <summary>A recycling list that runs from top to bottom.</summary>
public sealed class DynamicScrollRectVertical : DynamicScrollRect
{
    protected override float GetDimension(Vector2 v) => v.Y;

    protected override Vector2 GetVector(float value) => new(0, value);

    protected override Vector2 GetReverseVector(float value) => new(value, 0);

    protected override float OneOrMinusOne() => -1;
}
