namespace brimvale.qz.maptool;

/// <summary>The row of one generator in its menu.</summary>
public abstract class GeneratorRow : Component
{
    public Label TextGeneratorIndex = null!;

    public int GeneratorNo
    {
        get;
        set => (field, TextGeneratorIndex.Text) = (value, $"{value}");
    }
}
