namespace FudgeLine.Game;

/// <summary>A recycling list that runs from left to right.</summary>
public sealed class DynamicScrollRectHorizontal : DynamicScrollRect
{
    public override Vector2 Axis => -Vector2.UnitX;

    protected override float GetDimension(Vector2 v) => v.X;

    protected override Vector2 GetVector(float value) => new(value, 0);

    protected override Vector2 GetReverseVector(float value) => new(0, value);

    protected override float OneOrMinusOne() => 1;
}
