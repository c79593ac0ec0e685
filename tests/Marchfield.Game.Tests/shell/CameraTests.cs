/*
 * Checks dragging, gliding and zooming of the main camera over a board set to run from -7 to 7 and
 * -6 to 6. The constructor closes the top view and attaches the finger control, then steps once
 * before a test sends input.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly Camera camera;

    public CameraTests()
    {
        UIManager.Top!.Close();
        FingerContral.setEnable(false);
        camera = Camera.Main;
        camera.Node.Add<FingerContral>();
        MianCamera.mInstance.setCameraEdge(-7, 7, -6, 6);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A drag of 14 pixels stays under the threshold and moves nothing; 100 pixels to the right
    /// shift the camera about one unit left, so the board follows the finger.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(100, -1)]
    public void TheBoardFollowsADragBeyondTheThreshold(float pixels, float units)
    {
        game.Drag(Vector2.Zero, new Vector2(pixels, 0));

        Assert.Equal(units, camera.Node.Position.X, 0.2f);
    }

    [Fact]
    public void AThrownCameraGlidesOnButStaysInsideTheBoard()
    {
        game.Drag(Vector2.Zero, new Vector2(-100, 0), frames: 3);

        game.Run(1);

        Assert.Equal(7, camera.View.Max.X, 0.001f);
    }

    [Fact]
    public void TheZoomStopsBeforePanningWouldLockInAnyWindow()
    {
        game.Wheel(Vector2.Zero, 30);
        Assert.Equal(2.2f, camera.Size);

        game.Wheel(Vector2.Zero, -30);
        Screen.Resize(2520, 1080);
        game.Step();

        // The board is 14 units wide. In this wider window the view must shrink to just under
        // that, or no room would be left to pan.
        Assert.InRange(camera.View.Width, 13.9f, 14);
        Assert.False(MianCamera.mInstance.isCameraRenderContinuesMaxSize());
    }
}
