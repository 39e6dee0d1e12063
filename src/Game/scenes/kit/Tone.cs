/*
 * Pairs a button colour with its lettering. Name is also part of picture names such as
 * "ui/button-go" and "ui/round-go", so a new tone needs pictures to match wherever it is used.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>A colour of button, with the lettering that goes on it.</summary>
public sealed record Tone(string Name, Color Text, Color? Outline)
{
    public static Tone Go { get; } = new("go", Color.White, Color.Hex(0x1A561B));
    public static Tone Berry { get; } = new("berry", Color.White, Color.Hex(0x7D1038));
    public static Tone Mint { get; } = new("mint", Color.White, Color.Hex(0x0A5558));
    public static Tone Cocoa { get; } = new("cocoa", Palette.Cream, Color.Hex(0x3F190D));
    public static Tone Grey { get; } = new("grey", Color.White, Color.Hex(0x55494A));

    public TextStyle Lettering(float size) => new(size, Text) { Outline = Outline };
}
