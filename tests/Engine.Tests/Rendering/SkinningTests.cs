using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class SkinningTests : PictureTest
{
    private readonly Transform _weak;
    private readonly SkinnedMeshRenderer _skin;

    public SkinningTests()
    {
        _weak = BoneAt(0);
        var mesh = Square();
        mesh.BoneWeights = [.. mesh.Positions.Select(_ => new BoneWeights(0, 1, 0, 0, new Vector4(0.75f, 0.25f, 0, 0)))];
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        mesh.BlendShapes = [new BlendShape("Raised", [.. mesh.Positions.Select(_ => new Vector3(0, 2, 0))], [])];

        // Far out of view: only the bones count.
        var entity = new Entity("Skin");
        entity.Transform.Pose = Pose.At(50, 0, 0, yaw: 90);
        _skin = entity.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [BoneAt(0), _weak], SharedMaterial = Flat(Color.Red) });
    }

    [Theory]
    [InlineData(BoneQuality.Four, 0, 1, 0)]
    [InlineData(BoneQuality.One, 0, 0, 0)]
    [InlineData(BoneQuality.Two, 50, 1, 1)]
    public void The_picture_and_the_bake_agree_on_bones_and_blend_shapes(BoneQuality quality, float raised, float x, float y)
    {
        Shoot();
        _weak.Position += new Vector3(4, 0, 0);
        _skin.Quality = quality;
        _skin.SetBlendShapeWeight(0, raised);

        var baked = new Mesh();
        _skin.Bake(baked);

        AssertColor(Color.Red, Seen(x, y));
        AssertColor(Color.Black, Seen(x - 0.6f, y));
        AssertColor(Color.Black, Seen(x, y - 0.6f));
        Assert.InRange(Vector3.Distance(new Vector3(x, y, 5), _skin.Transform.TransformPoint(baked.Bounds.Center)), 0, 0.001f);
    }

    [Fact]
    public void Replaced_bones_and_changed_weights_show_in_the_next_picture()
    {
        _skin.SetBlendShapeWeight(0, 50);
        AssertColor(Color.Red, Seen(0, 1));

        _skin.Bones = [BoneAt(-1), BoneAt(-1)];
        _skin.SetBlendShapeWeight(0, -50);

        AssertColor(Color.Red, Seen(-1, -1));
    }

    [Fact]
    public void Painting_and_particles_get_the_posed_mesh_with_no_picture_drawn()
    {
        _skin.Bones = [BoneAt(3), BoneAt(3)];
        var target = new RenderTexture(8, 8);
        var sparks = new Entity("Sparks").Add(new ParticleSystem { Shape = EmitterShape.Surface(_skin) });

        sparks.Emit(1);
        _skin.Bones[0]!.LocalScale = _skin.Bones[1]!.LocalScale = new Vector3(-2, 2, 2);
        Graphics.DrawRenderer(_skin, Flat(Color.Green), target);

        Assert.Equal(MathF.Sqrt(0.5f), Vector3.Distance(sparks.Particles[0].Position, new Vector3(3, 0, 5)), 0.001f);
        Assert.Equal((Color.Green, Color.Clear), (Graphics.Read(target).GetPixel(3, 0), Graphics.Read(target).GetPixel(0, 0)));
    }

    /// <summary>
    /// Three parts of a strip, each of two runs: the first follows a bone that stays put, the last one moved 16 along,
    /// and the middle follows both halfway. A box to draw within leaves out a run only where its bones keep it outside,
    /// as they are posed: the middle's first run lies between where either of its bones alone would put it.
    /// </summary>
    [Theory]
    [InlineData(1, "drawn, left out, left out")]
    [InlineData(17, "left out, drawn, left out")]
    [InlineData(33, "left out, left out, drawn")]
    public void A_draw_within_a_box_leaves_out_what_its_bones_keep_outside(float x, string firstRuns)
    {
        var picture = DrawnWithin(BentStrip(), new RenderTexture(40, 2), x);
        var drawn = new[] { 2, 18, 34 }.Select(at => picture.GetPixel(at, 0) == Color.Green ? "drawn" : "left out");
        Assert.Equal(firstRuns, string.Join(", ", drawn));
    }

    /// <summary>
    /// The strip's last part brought back to lie between the first two, where nothing was, by a blend shape or by an edit
    /// of the mesh, is drawn there within a box.
    /// </summary>
    [Theory]
    [InlineData("blend shape")]
    [InlineData("edit")]
    public void A_part_moved_since_the_last_draw_is_drawn_within_a_box_where_it_is_now(string how)
    {
        var (strip, target) = (BentStrip(), new RenderTexture(40, 2));
        var mesh = strip.Mesh!;
        var (lastPart, back) = (2 * 64 * 4, new Vector3(-24, 0, 0));
        var offsets = mesh.Positions.Select((_, i) => i >= lastPart ? back : Vector3.Zero);
        mesh.BlendShapes = [new BlendShape("Back", [.. offsets], [])];
        Assert.NotEqual(Color.Green, DrawnWithin(strip, target, 9).GetPixel(10, 0));

        if (how == "blend shape")
        {
            strip.SetBlendShapeWeight(0, 100);
        }
        else
        {
            for (var i = lastPart; i < mesh.Positions.Length; i++)
                mesh.Positions[i] += back;
            mesh.MarkChanged();
        }

        Assert.Equal(Color.Green, DrawnWithin(strip, target, 9).GetPixel(10, 0));
    }

    /// <summary>
    /// A strip 8 long in three parts of two runs each: the first follows a bone that stays put, the last one moved 16 along,
    /// and the middle follows both halfway, so that it lies from 16 to 24.
    /// </summary>
    private static SkinnedMeshRenderer BentStrip()
    {
        const int quads = 3 * 64, width = 8;
        var mesh = new Mesh
        {
            Positions = [.. Enumerable.Range(0, quads).SelectMany(quad => QuadAt(quad * width / 64f, width / 64f))],
            BoneWeights =
            [
                .. Enumerable.Range(0, quads * 4).Select(vertex => (vertex / 4 / 64) switch
                {
                    0 => BoneWeights.Rigid(0),
                    1 => new BoneWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)),
                    _ => BoneWeights.Rigid(1),
                }),
            ],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
            Triangles = [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => quad * 4 + i))],
        };
        var moved = new Entity("Moved").Transform;
        moved.Position = new Vector3(16, 0, 0);
        return new Entity("Strip").Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [new Entity("Still").Transform, moved] });
    }

    /// <summary>Draws the strip in green within a box one along from <paramref name="x"/>, and reads the target.</summary>
    private static Texture DrawnWithin(SkinnedMeshRenderer strip, RenderTexture target, float x)
    {
        var box = new Bounds(new Vector3(x, -1, -1), new Vector3(x + 1, 2, 1));
        Graphics.DrawRenderer(strip, Flat(Color.Green), target, within: box);
        return Graphics.Read(target);
    }

    private static Vector3[] QuadAt(float x, float width) =>
        [new(x, 0, 0), new(x, 1, 0), new(x + width, 1, 0), new(x + width, 0, 0)];

    private static Transform BoneAt(float x)
    {
        var bone = new Entity("Bone").Transform;
        bone.Position = new Vector3(x, 0, 5);
        return bone;
    }
}
