namespace FudgeLine.Game.Scenes;

/// <summary>The few ways in which text is set.</summary>
public static class Lettering
{
    /// <summary>White with a dark outline: reads on anything.</summary>
    public static TextStyle Display(float size) => new(size, Color.White) { Outline = Palette.Outline };

    /// <summary>Fudge brown and bold, for numbers and headings on cream.</summary>
    public static TextStyle Heading(float size = 40) => new(size, Palette.Fudge) { Weight = 160 };

    /// <summary>Running text on cream.</summary>
    public static TextStyle Body(float size = 32) => new(size, Palette.Fudge) { Weight = 120, Wrap = true };
}
