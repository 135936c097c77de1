/*
 * Checks the tools that turn hair into texture files or growth directions, the parts that shave a
 * mesh while the game runs, the choice of a beard and the anchors of a joint. The baking tests
 * call a tool directly and judge the pixels or coordinates it returns. The shaving tests add a
 * Shaveable to an entity, let time pass and read the renderer's mesh. Hair and Shaver build the
 * common pieces. In the Square mesh texture coordinates equal X and Y in metres, so a point on the
 * hair can be turned into a pixel by hand.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Input;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Client.Hair.Authoring;

namespace GateDuty.Game.Tests.Client;

public sealed class HairToolTests : PaintingTest
{
    /// <summary>Its face at Z = 0 is laid out like <see cref="PaintingTest.Square"/>.</summary>
    private static readonly Shape Block =
        Shape.Box(1, 1, 1, round: 0).At(0.5f, 0.5f, 0.5f).Mapped(point => new Vector2(point.X, point.Y));

    [Fact]
    public void Every_clamp_is_baked_into_a_file_of_its_own_that_is_dark_where_it_touches()
    {
        var baker = new Entity("Baker").Add(new HairClampBaker { SkinnedMeshRenderer = Hair(), DistanceCoef = 0.8f });
        // The entity's name becomes the file's name, so the two names must differ. The caps stand
        // at opposite corners of the square, which are pixels (0, 0) and (127, 127).
        Belongings.Cap.Create(new Pose(Vector3.Zero)).Entity.Name = "Low";
        Belongings.Cap.Create(new Pose(new Vector3(1, 1, 0))).Entity.Name = "High";
        baker.Bake();

        var files = baker.Save().ToDictionary(path => Path.GetFileName(path), path => Texture.Decode(File.ReadAllBytes(path))!);
        // The second value is false because the corner far from the cap has to stay fully white,
        // at 1.
        Assert.Equal((true, false), (files["Low.png"].GetPixel(0, 0).R < 0.3f, files["Low.png"].GetPixel(127, 127).R < 1));
        Assert.Equal((false, true), (files["High.png"].GetPixel(0, 0).R < 1, files["High.png"].GetPixel(127, 127).R < 0.7f));
    }

    [Fact]
    public void The_left_button_paints_a_mask_darker_under_the_pointer()
    {
        new Entity("Pivot").AddChild("Camera", new Vector3(0.25f, 0.75f, -2)).Add<Camera>();
        var painter = new Entity("Painter").Add(new HairClampPainter
        {
            SkinnedMeshRenderer = Hair(),
            Collider = new Entity("Head").FitHull(Block),
            LayerMask = LayerMask.All,
        });
        Belongings.Cap.Create(new Pose(Vector3.One * 9));
        painter.Setup();
        // The camera stands at X 0.25 and Y 0.75 and the pointer is at the middle of the screen,
        // so the stroke lands on texture point (0.25, 0.75).
        InputState.Current.PointAt(Screen.Size / 2);
        InputState.Current.Press(Key.MouseLeft);
        Step(20);

        var saved = Texture.Decode(File.ReadAllBytes(painter.Save()!))!;
        // At 128 pixels a side, 0.25 and 0.75 give pixel (32, 96). Pixel (96, 32) has the two
        // swapped and would be the dark one if the axes were mixed up.
        Assert.InRange(saved.GetPixel(32, 96).R, 0, 0.1f);
        Assert.Equal(1, saved.GetPixel(96, 32).R);
    }

    [Fact]
    public void The_height_map_is_as_red_as_the_hair_is_thick()
    {
        // The quad floats 0.05 in front of the block's face at Z = 0, and that gap is the
        // thickness to be measured.
        var shell = new Entity("Shell").Show(Shape.Quad(0.25f, 0.25f).At(0.5f, 0.5f, -0.05f), new Material());
        var generator = shell.Entity.Add(new HairGenerator
        {
            HairRenderer = shell,
            HairConvex = new Entity("Head").FitHull(Block),
            MeshFilter = shell,
            ImageSize = 32,
        });
        var map = Texture.Decode(File.ReadAllBytes(generator.Generate()))!;
        // Pixel 16 of 32 is the middle of the quad, where a thickness of 0.05 reads as 0.5. Pixel
        // (2, 2) lies near 0.06, where there is no hair, and stays 0.
        Assert.Equal(0.5f, map.GetPixel(16, 16).R, 0.03f);
        Assert.Equal(0, map.GetPixel(2, 2).R);
    }

    [Fact]
    public void Growth_directions_point_at_the_capsule()
    {
        var capsule = new Entity("Head").Add(new CapsuleCollider { Center = Vector3.Left * 2, Radius = 0.5f, Height = 2 });
        // The capsule's centre is at (-2, 0, 0). From the vertex at the origin the way there is
        // (-1, 0, 0), and the factor (-1, 1, 1) turns that into (1, 0). The next vertex is a metre
        // higher, so its direction slopes down.
        var mesh = HairGrowDirectionBaker.CopyNormalsToUVs(Hair(), capsule, uvChannel: 1, new Vector3(-1, 1, 1))!;
        Assert.Equal(new Vector2(1, 0), mesh.SecondUvs[0]);
        Assert.True(mesh.SecondUvs[1].Y < 0);
        Assert.Null(HairGrowDirectionBaker.CopyNormalsToUVs(null, capsule, 1, Vector3.One));
    }

    [Fact]
    public void A_shaver_dents_a_private_copy_of_the_mesh_until_it_loses_touch()
    {
        var (hair, shaver) = (Hair(), new Entity("Shaver").Add(new SphereCollider { Radius = 0.1f }));
        var shared = hair.Mesh!;
        hair.Entity.Add(
            new Shaveable { ShaverCollider = shaver, Origin = hair.Entity.AddChild("Origin", Vector3.Forward).Transform });
        StepSeconds(0.5f);
        // The vertex starts at the centre of the sphere and is drawn towards Origin along Z. It
        // stops just past the radius of 0.1, where the sphere no longer reaches it.
        Assert.InRange(hair.Mesh!.Positions[0].Z, 0.1f, 0.12f);
        Assert.Equal((Vector3.Zero, shared.Positions[2]), (shared.Positions[0], hair.Mesh.Positions[2]));
    }

    [Fact]
    public void A_skinned_mesh_gives_way_where_its_bones_carry_it()
    {
        var skin = new Entity("Beard");
        var jaw = skin.AddChild("Jaw", new Vector3(2, 0, 0), new Vector3(0, 90, 0)).Transform;
        var beard = skin.Add(new SkinnedMeshRenderer { Bones = [jaw] });
        var shaver = Shaver(new Vector3(2, 0, 0));
        skin.Add(new Shaveable
        {
            ShaverCollider = shaver,
            Origin = jaw.Entity.AddChild("Chin", Vector3.Right).Transform,
            Speed = 0.1f,
            Distance = 0.01f,
        });
        // This step runs while the renderer has no mesh, so Shaveable must cope with that and take
        // up a mesh that is assigned later.
        Step();

        // Given once the dressing is done, as a passenger's beard is.
        var modelled = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.Right, Vector3.Up],
            Triangles = [0, 1, 2],
            BoneWeights = [.. Enumerable.Repeat(BoneWeights.Rigid(0), 3)],
            BindPoses = [Matrix4x4.Identity],
        };
        beard.Mesh = modelled;
        StepSeconds(0.5f);

        // The chin is a metre along the jaw's right, which the turn points along the world's back.
        var moved = beard.Mesh!.Positions;
        // A speed of 0.1 for half a second gives 0.05, still inside the sphere's radius, so time
        // and not loss of touch sets the distance. The move shows along X because it is stored in
        // the mesh's own space, before the jaw's turn.
        Assert.InRange(moved[0].X, 0.04f, 0.06f);
        Assert.InRange(MathF.Abs(moved[0].Y) + MathF.Abs(moved[0].Z), 0, 0.001f);
        Assert.Equal((Vector3.Right, Vector3.Up), (moved[1], moved[2]));
        Assert.Equal(Vector3.Zero, modelled.Positions[0]);
    }

    [Fact]
    public void A_shaver_out_of_reach_leaves_the_shared_mesh_in_use()
    {
        var hair = Hair();
        var shaver = Shaver(Vector3.Back * 3);
        hair.Entity.Add(new Shaveable { ShaverCollider = shaver, Origin = hair.Transform });
        var shared = hair.Mesh;
        StepSeconds(0.2f);
        // The nearest vertex is three metres from a sphere of radius 0.1. Being the same object
        // shows that no copy is made before something is shaved.
        Assert.Same(shared, hair.Mesh);
    }

    [Fact]
    public void One_beard_of_several_is_left_showing()
    {
        Entity[] beards = [new("Goatee"), new("Full"), new("Stubble")];
        new Entity("Face").Add(new RandomBeard { Beards = beards });
        // The pick is random, so the test counts the active beards and doesn't name one. No step
        // runs first: adding the component is enough to choose.
        Assert.Single(beards, beard => beard.IsActive);
    }

    [Fact]
    public void Both_anchors_of_a_joint_are_put_on_one_point()
    {
        var (head, clip) = (new Entity("Head").Add<Rigidbody>(), new Entity("Clip").Add<Rigidbody>());
        (head.Transform.Position, clip.Transform.Position) = (Vector3.Up, Vector3.Right);
        var joint = clip.Entity.Add(new ConfigurableJoint { ConnectedBody = head });
        clip.Entity.Add(new JointAnchorSetter { AnchorPoint = new Entity("Origin").Transform }).Setup();
        // The common point is the world's origin. Seen from the clip at (1, 0, 0) it lies at (-1,
        // 0, 0), and from the head at (0, 1, 0) it lies at (0, -1, 0).
        Assert.Equal((Vector3.Left, Vector3.Down), (joint.Anchor, joint.ConnectedAnchor));
    }

    private static SphereCollider Shaver(Vector3 at)
    {
        var shaver = new Entity("Shaver").Add(new SphereCollider { Radius = 0.1f });
        shaver.Transform.Position = at;
        return shaver;
    }

    private static SkinnedMeshRenderer Hair() => new Entity("Hair").Add(new SkinnedMeshRenderer { Mesh = Square });
}
