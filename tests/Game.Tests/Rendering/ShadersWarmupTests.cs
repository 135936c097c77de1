/*
 * Gives a camera a ShadersWarmupLoader of version 3 and counts the frames in which a template copy
 * stands in front of it: two if the stored version is missing or 2, none if it is already 3.
 * Version 3 is stored in the end either way.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Warmup;

namespace GateDuty.Game.Tests.Rendering;

public sealed class ShadersWarmupTests : WorldTest
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Templates_stand_before_the_camera_for_two_frames_once_a_version(int? stored, bool warms)
    {
        if (stored is not null)
            Preferences.SetInt("ShadersWarmVersion", stored.Value);
        var camera = new Entity("Camera").Add<Camera>();
        // Turned by 90 degrees the camera looks along x, so copies ten units ahead stand at (10,
        // 1, 0).
        camera.Transform.Pose = Pose.At(0, 1, 0, yaw: 90);
        var database = new ShadersLayoutDatabase { WarmedTemplates = [new Template("Sample", _ => { })] };
        camera.Entity.Add(new ShadersWarmupLoader { ShadersVersion = 3, RenderCamera = camera, Database = database });

        var framesShown = 0;
        for (var frame = 0; frame < 5; frame++)
        {
            Step();
            framesShown += camera.Transform.Children
                .Count(copy => Vector3.Distance(copy.Position, new Vector3(10, 1, 0)) < 0.01f);
        }

        Assert.Equal(warms ? 2 : 0, framesShown);
        Assert.Equal(3, Preferences.GetInt("ShadersWarmVersion"));
    }
}
