/*
 * Checks that transforms keep their place when reparented and that rotations follow the expected
 * conventions. Results are compared within small tolerances, because poses go through matrix or
 * quaternion arithmetic and come back slightly rounded.
 */
namespace GateDuty.Engine.Tests.Scenes;

public sealed class TransformTests : WorldTest
{
    [Theory]
    [InlineData(2f)]
    [InlineData(0.1f)]
    public void Reparenting_keeps_the_world_pose_and_size(float parentScale)
    {
        var parent = new Entity("parent").AddChild("hand", new Vector3(1, 2, 3), new Vector3(20, 70, -40)).Transform;
        // The scale is the same along each axis, so the turned parent causes no shear. To keep its
        // world size of 1, the item needs a local scale of 0.5 under a parent of 2, and 10 under
        // one of 0.1.
        parent.LocalScale = new Vector3(parentScale);
        var item = new Entity("item").Transform;
        var pose = item.Pose = Pose.At(4, 5, 6, yaw: 30);

        item.SetParent(parent);

        Assert.InRange(Vector3.Distance(pose.Position, item.Position), 0, 0.001f);
        Assert.InRange(Quaternion.Angle(pose.Rotation, item.Rotation), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Vector3.One, item.LossyScale), 0, 0.001f);
    }

    [Fact]
    public void A_parent_scaled_to_nothing_makes_no_NaN()
    {
        var parent = new Entity("parent").Transform;
        // No local value can give the item a world size or position under a zero scale, and
        // dividing by it would yield infinity or NaN.
        parent.LocalScale = Vector3.Zero;
        var item = new Entity("item").Transform;

        item.SetParent(parent);
        item.Position = Vector3.One;

        Assert.True(item.Position.IsAllFinite && item.LocalScale.IsAllFinite);
    }

    [Theory]
    [InlineData(10, 200, 340)]
    [InlineData(300, 45, 0)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_and_look_rotations_read_back(float x, float y, float z)
    {
        // At a pitch of 90 yaw and roll turn about the same axis, so only their combination can be
        // recovered. That case has no roll, and its whole turn must read back as yaw.
        var rotation = Quaternion.Euler(x, y, z);
        var looking = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);

        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), looking.EulerAngles), 0, 0.05f);
    }

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Assert.True((Quaternion.Euler(0, 45, 0) * Vector3.Forward).X > 0);
        Assert.True((Quaternion.Euler(45, 0, 0) * Vector3.Forward).Y < 0);
    }
}
