/*
 * Checks that an arm's triangles under a sleeve are left out without any change to the picture.
 * The first test asks CoveredVertices directly which arm vertices a sleeve hides, for several ways
 * the two may fit. The second draws both on one bone and compares pixels and triangle counts with
 * a reference picture, in which an identical sleeve that the arm was never told of stands in.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Covering;
using GateDuty.Engine.Rendering.Pipeline;
using static GateDuty.Engine.Tests.Rendering.Sleeves;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class SkinCoverTests : PictureTest
{
    public enum Fit
    {
        Worn,
        OtherRestPose,
        ArmSwellsThroughIt,
        BothSwell,
    }

    [Theory]
    [InlineData(Fit.Worn, true)]
    [InlineData(Fit.OtherRestPose, false)]
    [InlineData(Fit.ArmSwellsThroughIt, false)]
    [InlineData(Fit.BothSwell, true)]
    public void A_sleeve_hides_the_arm_only_well_inside_it_and_only_where_it_fits(Fit fit, bool hidesTheMiddle)
    {
        var (arm, sleeve) = (Tube(ArmRadius, 0.6f), Tube(SleeveRadius, SleeveEnd));
        // The arm keeps the identity, so one bone would carry the two meshes to different places.
        if (fit == Fit.OtherRestPose)
            sleeve.BindPoses = [Matrix4x4.CreateTranslation(0, 0.1f, 0)];
        // Swelling by 0.03 takes the arm from a radius of 0.05 to 0.08, past the sleeve's 0.054.
        if (fit is Fit.ArmSwellsThroughIt or Fit.BothSwell)
            arm.BlendShapes = [Swelling(arm, 0.03f)];
        if (fit == Fit.BothSwell)
            sleeve.BlendShapes = [Swelling(sleeve, 0.03f)];
        // The sleeve has a shape of the same name that moves nothing, so sharing a name must not
        // pass for following the arm.
        if (fit == Fit.ArmSwellsThroughIt)
            sleeve.BlendShapes = [Swelling(sleeve, 0)];

        var hidden = CoveredVertices.Of(arm, sleeve);

        var along = arm.Positions.Select(position => MathF.Abs(position.Y)).ToArray();
        // Between 0.1 m and 0.39 m from the middle nothing is asserted, as the exact border of the
        // hidden part is left open.
        Assert.All(Enumerable.Range(0, along.Length).Where(i => along[i] <= 0.1f), i => Assert.Equal(hidesTheMiddle, hidden[i]));
        // A glance along the arm reaches in past the cuff, and beyond it the arm is bare.
        Assert.All(Enumerable.Range(0, along.Length).Where(i => along[i] >= SleeveEnd - 0.06f), i => Assert.False(hidden[i]));
    }

    public enum Change
    {
        None,
        TakenOff,
        Disabled,
        LayerNotDrawn,
    }

    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.TakenOff)]
    [InlineData(Change.Disabled)]
    [InlineData(Change.LayerNotDrawn)]
    public void What_a_worn_sleeve_hides_is_left_out_only_while_it_is_drawn_over_the_arm(Change change)
    {
        var bone = new Entity("Bone").Transform;
        bone.Pose = new Pose(new Vector3(0.2f, 0.1f, 5), Quaternion.Euler(50, 20, 0));
        var arm = Skinned("Arm", Tube(ArmRadius, 0.5f), bone, Flat(Color.Red));
        var sleeve = Skinned("Sleeve", Tube(SleeveRadius, SleeveEnd), bone, Flat(Color.Blue));
        var sleeveOnly = Skinned("Sleeve seen alone", Tube(SleeveRadius, SleeveEnd), bone, Flat(Color.Blue));
        sleeveOnly.Enabled = false;
        // A layer of its own lets the camera's mask drop the sleeve while the arm is still drawn.
        sleeve.Entity.Layer = 3;

        // The same picture drawn whole, by a second sleeve that the arm knows nothing of.
        (sleeve.Enabled, sleeveOnly.Enabled) = (false, change != Change.Disabled);
        // The stand-alone sleeve is not on layer 3, so it has to be switched off for the reference
        // to show the bare arm.
        if (change == Change.LayerNotDrawn)
            (Camera.CullingMask, sleeveOnly.Enabled) = (LayerMask.All.Without(3), false);
        var whole = Shoot();
        var wholeTriangles = RenderWorld.Current.Triangles;
        (sleeve.Enabled, sleeveOnly.Enabled) = (change != Change.Disabled, false);

        arm.Wear(sleeve);
        if (change == Change.TakenOff)
            arm.TakeOff(sleeve);
        var worn = Shoot();

        Assert.Equal(whole.Pixels, worn.Pixels);
        // The arm has 50 * 32 = 1600 triangles, so more than 400 must be saved.
        if (change == Change.None)
            Assert.True(RenderWorld.Current.Triangles < wholeTriangles - arm.Mesh!.Triangles.Length / 3 / 4);
        else
            Assert.Equal(wholeTriangles, RenderWorld.Current.Triangles);
    }

    /// <summary>
    /// Moves each vertex along its own normal, which widens a tube's radius by the given amount and
    /// leaves its normals as they are.
    /// </summary>
    private static BlendShape Swelling(Mesh mesh, float by) =>
        new("Heavy", [.. mesh.Normals.Select(normal => normal * by)], [.. mesh.Normals.Select(_ => Vector3.Zero)]);
}
