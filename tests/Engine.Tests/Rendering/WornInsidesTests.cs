using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Covering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;
using static GateDuty.Engine.Tests.Rendering.Sleeves;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class WornInsidesTests : PictureTest
{
    public enum Fit
    {
        OverTheArm,
        ArmElsewhere,
        OtherRestPose,
    }

    [Theory]
    [InlineData(Fit.OverTheArm, true)]
    [InlineData(Fit.ArmElsewhere, false)]
    [InlineData(Fit.OtherRestPose, false)]
    public void A_sleeve_hides_its_inside_only_well_away_from_its_cuffs_and_only_round_the_arm(Fit fit, bool hidesTheMiddle)
    {
        var (arm, sleeve) = (Tube(ArmRadius, 0.6f), Tube(SleeveRadius, SleeveEnd));
        if (fit == Fit.ArmElsewhere)
            arm.Positions = [.. arm.Positions.Select(position => position + new Vector3(1, 0, 0))];
        if (fit == Fit.OtherRestPose)
            sleeve.BindPoses = [Matrix4x4.CreateTranslation(0, 0.1f, 0)];

        var hidden = HiddenInsides.Of(sleeve, arm);

        var along = sleeve.Positions.Select(position => MathF.Abs(position.Y)).ToArray();
        Assert.All(Enumerable.Range(0, along.Length).Where(i => along[i] <= 0.1f), i => Assert.Equal(hidesTheMiddle, hidden[i]));
        // A glance along the gap between the two reaches in past the cuff.
        Assert.All(Enumerable.Range(0, along.Length).Where(i => along[i] >= SleeveEnd - 0.06f), i => Assert.False(hidden[i]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ordered_for_wearing_a_sleeve_draws_its_hidden_middle_by_outer_faces_in_one_run(bool insideOut)
    {
        var (arm, sleeve) = (Tube(ArmRadius, 0.6f), Tube(SleeveRadius, SleeveEnd));
        if (insideOut)
            sleeve.Triangles = [.. sleeve.Triangles.Chunk(3).SelectMany(triangle => triangle.Reverse())];
        var bone = new Entity("Bone").Transform;
        var body = Skinned("Arm", arm, bone, Flat(Color.Red));
        var worn = Skinned("Sleeve", sleeve, bone, Flat(Color.Blue));
        body.Wear(worn);

        sleeve.OrderForWearing(arm);
        var runs = worn.Insides!.Of(sleeve, new SubMesh(0, sleeve.Triangles.Length), LayerMask.All);

        if (insideOut)
        {
            // Its back faces are then its outer ones, so none may go.
            Assert.Null(runs);
            return;
        }

        var hidden = HiddenInsides.Of(sleeve, arm);
        var closedIndices = 3 * sleeve.Triangles.Chunk(3).Count(triangle => triangle.All(corner => hidden[corner]));
        Assert.NotNull(runs);
        Assert.InRange(closedIndices, 3, sleeve.Triangles.Length - 3);
        Assert.Equal(new[] { (uint)closedIndices }, runs.OuterOnly.Counts);
        Assert.Equal(new nint[] { 0 }, runs.OuterOnly.Offsets);
        Assert.Equal(new[] { (uint)(sleeve.Triangles.Length - closedIndices) }, runs.Both.Counts);
        Assert.Equal(new nint[] { closedIndices * sizeof(int) }, runs.Both.Offsets);
    }

    public enum Change
    {
        None,
        ArmNotDrawn,
        TakenOff,
    }

    /// <param name="live">Drawn as the window's pictures are, with the sleeve issued on the drawing thread.</param>
    [Theory]
    [InlineData(Change.None, false)]
    [InlineData(Change.ArmNotDrawn, false)]
    [InlineData(Change.TakenOff, false)]
    [InlineData(Change.None, true)]
    [InlineData(Change.ArmNotDrawn, true)]
    public void Looking_into_a_worn_sleeve_shows_what_it_would_with_both_faces_drawn(Change change, bool live)
    {
        RenderWorld.Current.DrawsOnTwoThreads = live;
        Func<Texture> shoot = live ? () => Graphics.Read(FrameRenderer.Current.Draw()) : Shoot;
        Camera.OrthographicSize = 0.25f;
        var bone = new Entity("Bone").Transform;
        // Tipped towards the camera, so that its near cuff is looked into.
        bone.Pose = new Pose(new Vector3(0, 0, 5), Quaternion.Euler(60, 0, 0));
        var twoSided = new Material(Shader.Unlit) { Color = Color.Blue, Cull = CullMode.Off };
        var arm = Skinned("Arm", Tube(ArmRadius, 0.5f), bone, Flat(Color.Red));
        var sleeve = Skinned("Sleeve", Tube(SleeveRadius, SleeveEnd), bone, twoSided);
        var sleeveOnly = Skinned("Sleeve seen alone", Tube(SleeveRadius, SleeveEnd), bone, twoSided);
        arm.Enabled = change != Change.ArmNotDrawn;

        sleeve.Enabled = false;
        var whole = shoot();
        (sleeve.Enabled, sleeveOnly.Enabled) = (true, false);

        arm.Wear(sleeve);
        if (change == Change.TakenOff)
            arm.TakeOff(sleeve);
        var worn = shoot();

        Assert.Equal(whole.Pixels, worn.Pixels);
        if (live)
            Assert.True(DrawingThread.Shared?.Triangles > 0);
        Assert.Equal(change != Change.TakenOff, sleeve.Insides is not null);
    }

    /// <summary>
    /// Seen nearly end on, the gap between a sleeve and the arm shows as a crescent at each side of the cuff, and a line
    /// of sight through it runs close to both and deep into the sleeve. Where it ends on skin or cloth that was left
    /// out, the background shows through. Edges may still come out a shade apart, where the two pictures cover a pixel
    /// with other triangles. Looked at from within about 2° of its length, the snug sleeve still shows a few pixels
    /// through, at glances below the lowest ring of lines.
    /// </summary>
    [Theory]
    [InlineData(SleeveRadius, SleeveEnd, 80f)]
    [InlineData(SleeveRadius, SleeveEnd, 83f)]
    [InlineData(SleeveRadius, SleeveEnd, 85f)]
    [InlineData(LooseRadius, SleeveEnd, 80f)]
    [InlineData(LooseRadius, SleeveEnd, 85f)]
    [InlineData(LooseRadius, SleeveEnd, 88f)]
    [InlineData(LooseRadius, ShortSleeveEnd, 75f)]
    [InlineData(LooseRadius, ShortSleeveEnd, 80f)]
    [InlineData(LooseRadius, ShortSleeveEnd, 85f)]
    [InlineData(LooseRadius, ShortSleeveEnd, 88f)]
    public void A_glance_down_the_gap_at_the_cuff_never_sees_through_the_arm_and_sleeve(
        float sleeveRadius, float sleeveEnd, float tip)
    {
        Camera.OrthographicSize = 0.25f;
        var bone = new Entity("Bone").Transform;
        bone.Pose = new Pose(new Vector3(0, 0, 5), Quaternion.Euler(tip, 0, 0));
        var arm = Skinned("Arm", ClosedTube(ArmRadius, 0.6f), bone, Flat(Color.Red));
        var twoSided = new Material(Shader.Unlit) { Color = Color.Blue, Cull = CullMode.Off };
        var sleeve = Skinned("Sleeve", Tube(sleeveRadius, sleeveEnd), bone, twoSided);
        var whole = Shoot().Pixels.Chunk(4).ToArray();

        arm.Wear(sleeve);
        var worn = Shoot().Pixels.Chunk(4).ToArray();

        var background = Camera.Background;
        bool IsBackground(byte[] pixel) => pixel[0] == (byte)(background.R * 255) && pixel[1] == (byte)(background.G * 255)
            && pixel[2] == (byte)(background.B * 255);
        var seenThrough = Enumerable.Range(0, whole.Length).Count(i => IsBackground(worn[i]) && !IsBackground(whole[i]));
        Assert.Equal(0, seenThrough);
    }
}
