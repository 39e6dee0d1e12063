/*
 * Checks the two controllers that set a camera's orthographic size, one from the screen's height
 * and one from the device's orientation. Each test puts a controller beside a camera, changes
 * Display, and steps the host so that the controller can react before the size is read.
 */
namespace FudgeLine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1920, 640)]
    [InlineData(2400, 725)]
    [InlineData(2520, 768.75)]
    public void A_tall_screen_widens_the_view(int screenHeight, float size)
    {
        using var host = new HeadlessHost();
        Display.Size = new Vector2(1080, screenHeight);
        var camera = new SceneObject().Add<Camera>();
        camera.Owner.Add<GameCameraController>();

        host.Step();

        Assert.Equal(size, camera.OrthographicSize, 0.01);
    }

    [Fact]
    public void The_view_follows_the_device_once_it_has_been_upright()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject().Add(new Camera { IsMain = true });
        camera.Owner.Add<RotationCheckGameCamera>();
        Orientation[] turns =
            [Orientation.LandscapeLeft, Orientation.Portrait, Orientation.LandscapeRight, Orientation.FaceDown, Orientation.FaceUp];

        var sizes = Array.ConvertAll(turns, turn =>
        {
            Display.Orientation = turn;
            host.Step();
            return camera.OrthographicSize;
        });

        // The first landscape leaves 640 alone because no upright turn came before it. After
        // Portrait gives 5.7, LandscapeRight gives 3.4, FaceDown keeps that, and FaceUp returns to
        // 5.7.
        Assert.Equal([640, 5.7f, 3.4f, 3.4f, 5.7f], sizes);
    }
}
