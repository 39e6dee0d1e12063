namespace FudgeLine.Game.Scenes;

/// <summary>Outlines a label in white while its letters shade into red, which a dark outline would swallow.</summary>
public sealed class WarningOutline(Label label) : Component
{
    protected override void Animate()
    {
        var isRed = label.Style.FillBottom is { G: < 0.5f };
        label.Style = label.Style with { Outline = isRed ? Color.White : Palette.Outline };
    }
}
