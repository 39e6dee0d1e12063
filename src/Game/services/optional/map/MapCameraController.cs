namespace com.Qov.MobileThird;

/// <summary>Keeps the view of the level map inside its bounds.</summary>
public sealed class MapCameraController : Component
{
    private const float GlideFriction = 10;
    private const float GlideDivisor = 30;

    public Camera cameraMap = null!;
    public Rect Bounds;

    private Vector2 _prevPosition;
    private Vector2 deltaV;

    public void SetPosition(Vector2 position)
    {
        var halfView = new Vector2(Display.Size.X / Display.Size.Y, 1) * cameraMap.OrthographicSize;
        cameraMap.Position = Vector2.Min(Vector2.Max(position, Bounds.Min + halfView), Bounds.Max - halfView);
    }

    /// <summary>One frame of dragging, or of the glide after it. The controller does not call this by itself.</summary>
    public void HandlePointer()
    {
        if (Input.LeftButton.Pressed)
            _prevPosition = Input.Pointer;
        if (Input.LeftButton.Held)
        {
            var pan = cameraMap.ScreenToWorld(_prevPosition) - cameraMap.ScreenToWorld(Input.Pointer);
            (_prevPosition, deltaV) = (Input.Pointer, pan * GlideDivisor);
        }
        else
        {
            deltaV -= deltaV * Time.Delta * GlideFriction;
        }

        SetPosition(cameraMap.Position + deltaV / GlideDivisor);
    }

    protected override void OnCreate() => cameraMap = Owner.Get<Camera>() ?? Camera.Main ?? cameraMap;

    protected override void LateStep() => SetPosition(cameraMap.Position);
}
