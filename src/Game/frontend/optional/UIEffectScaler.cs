namespace FudgeLine.Game;

/// <summary>Scales the particles beneath it, which were made for a 640 by 960 screen, to the shape of the actual one.</summary>
public sealed class UIEffectScaler : Component
{
    private const float ReferenceShape = 640f / 960;

    protected override void OnEnable()
    {
        var shape = Math.Min(Display.Size.X, Display.Size.Y) / Math.Max(Display.Size.X, Display.Size.Y);
        foreach (var particles in Owner.GetAllInChildren<Particles>())
            particles.Owner.LocalScale = new Vector2(shape / ReferenceShape);
    }
}
