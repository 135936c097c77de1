/*
 * Runs CopyTransform once for each update moment and checks that within three frames the copy
 * takes the source's pose, except for None, which leaves it at identity.
 */
using GateDuty.Game.Client.Motion;

namespace GateDuty.Game.Tests.Client;

public sealed class CopyTransformTests : WorldTest
{
    [Fact]
    public void It_copies_at_every_moment_but_none()
    {
        var source = new Entity("Source").Transform;
        source.Pose = Pose.At(1, 2, 3, yaw: 90);

        foreach (var moment in Enum.GetValues<CopyTransform.CopyUpdateType>())
        {
            // A new copy starts at identity, so no earlier result can pass for this one.
            var copy = new Entity("Copy").Transform;
            copy.Entity.Add(new CopyTransform { Copy = copy, Target = source, UpdateType = moment });
            Step(3);
            Assert.Equal(moment == CopyTransform.CopyUpdateType.None ? Pose.Identity : source.Pose, copy.Pose);
        }
    }
}
