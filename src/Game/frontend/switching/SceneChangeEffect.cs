namespace FudgeLine.Game;

/// <summary>The look of a scene switch. The value is also the index of the fader's panel.</summary>
public enum SceneChangeEffect
{
    None = -1,
    Color,
}
