namespace FudgeLine.Game;

/// <summary>Widens its camera's view on screens taller than 16:9, so that all nine columns still fit.</summary>
public sealed class GameCameraController : Component
{
    private const float Aspect16To9 = 16f / 9;
    private const float Aspect20To9 = 20f / 9;

    public int _sizeCamera_9_16 = 550;
    public int _sizeCamera_9_20 = 725;

    protected override void OnStart()
    {
        var tallness = (Display.Size.Y / Display.Size.X - Aspect16To9) / (Aspect20To9 - Aspect16To9);
        if (tallness > 0)
            Owner.Require<Camera>().OrthographicSize = float.Lerp(_sizeCamera_9_16, _sizeCamera_9_20, tallness);
    }
}
