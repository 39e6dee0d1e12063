namespace FudgeLine.Engine;

/// <summary>A range to draw a number from. A single number stands for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Looks.Range(Min, Max);
}
