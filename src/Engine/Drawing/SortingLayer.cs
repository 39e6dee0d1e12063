namespace FudgeLine.Engine;

/// <summary>A named layer of the world. Each camera lists the layers that it shows.</summary>
public readonly record struct SortingLayer(string Name)
{
    public static SortingLayer Default { get; } = new("Default");
}
