/*
 * The camera's view angles are measured between rays through the middles of opposite window edges,
 * for windows wider and narrower than the narrowest allowed shape.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(1280, 720, 0, 96, 64)]
    [InlineData(1280, 720, 0.8f, 96, 64)]
    [InlineData(800, 1000, 0.8f, 53.1f, 64)]
    [InlineData(720, 1280, 0, 38.7f, 64)]
    [InlineData(720, 1280, 0.8f, 53.1f, 83.3f)]
    public void A_window_narrower_than_the_narrowest_shape_sees_taller_instead_of_narrower(
        int width, int height, float narrowestAspect, float degreesAcross, float degreesHigh)
    {
        // At 720 by 1280 the aspect of 0.5625 is below 0.8, so the width stays as at 0.8: tan 32°
        // * 0.8 = 0.5, or 53.1 degrees across. The height then needs 0.5 / 0.5625 = 0.889, or 83.3
        // degrees.
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = 64, NarrowestAspect = narrowestAspect });
        Screen.Resize(width, height);

        Assert.Equal(degreesAcross, Vector3.Angle(Ray(camera, 0, 0.5f), Ray(camera, 1, 0.5f)), tolerance: 0.1f);
        Assert.Equal(degreesHigh, Vector3.Angle(Ray(camera, 0.5f, 0), Ray(camera, 0.5f, 1)), tolerance: 0.1f);
    }

    private static Vector3 Ray(Camera camera, float x, float y) => camera.ViewportPointToRay(new Vector2(x, y)).Direction;
}
