namespace FudgeLine.Game;

/// <summary>Switches the main camera between a portrait and a landscape size as the device turns.</summary>
public sealed class RotationCheckGameCamera : Component
{
    private const float PortraitSize = 5.7f;
    private const float LandscapeSize = 3.4f;

    protected override void Step()
    {
        if (Camera.Main is not { } camera)
            return;
        camera.OrthographicSize = Display.Orientation switch
        {
            Orientation.Portrait or Orientation.PortraitUpsideDown or Orientation.FaceUp => PortraitSize,
            Orientation.LandscapeLeft or Orientation.LandscapeRight when camera.OrthographicSize == PortraitSize => LandscapeSize,
            _ => camera.OrthographicSize,
        };
    }
}
