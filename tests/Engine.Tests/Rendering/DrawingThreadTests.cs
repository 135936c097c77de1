using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

/// <summary>Live pictures whose people are issued on the drawing thread, into the same picture and the sun's map.</summary>
public sealed class DrawingThreadTests : PictureTest
{
    private const float TenPixels = 54;

    [Fact]
    public void People_issued_on_the_drawing_thread_make_the_picture_that_one_thread_makes()
    {
        RenderWorld.Current.DrawsOnTwoThreads = true;
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, -0.5f, 1) });
        Show(Material.Default, z: 6, size: 4);
        Show(new Material { Color = Color.Red }, x: -0.5f, z: 5);

        // One person passes through the square at a slant, so that which is nearer changes across it.
        Person(new Vector3(-0.5f, 0, 5), yaw: 45, Color.Green);

        // One stands within reach, where the sun's map is finest, and one further off. A moving thing that is not a
        // person shades the near one from the same square of the map.
        Person(new Vector3(-1.2f, -0.6f, 2), yaw: 20, Color.Blue);
        var box = Show(Material.Default, x: -1.5f, y: -0.3f, z: 1.7f, size: 0.3f).Transform;

        // Another stands in front of the player's hand, where the hand's mark must go, and the line of a shape behind
        // both shows through the person but not through the hand.
        Person(new Vector3(0.7f, 0.4f, 4.4f), yaw: 0, new Color(1, 1, 0));
        Show(Flat(Color.Blue), x: 1.1f, y: 0.8f, z: 4.7f).IsForeground = true;
        Show(Flat(Color.Gray(0.5f)), x: 0.9f, y: 0.6f, z: 5.8f, size: 0.3f).Entity.Add(new Outline { Color = Color.Red, Width = TenPixels });

        // By then the sun keeps the depth of what stands, and the map starts from it.
        for (var picture = 0; picture < 5; picture++)
        {
            box.Position += new Vector3(0.01f, 0, 0);
            Live();
        }

        // As if the drawing thread had last kept the game's thread waiting, so that it takes only the first of the near
        // square's people and the game's thread draws the rest.
        DrawingThread.Shared!.SunShare.Update(offered: 6, handed: 6, drawingMilliseconds: 6, waitedMilliseconds: 100);
        var shared = Live();
        var handed = DrawingThread.Shared.Triangles;
        RenderWorld.Current.DrawsOnTwoThreads = false;
        var single = Live();

        Assert.Equal(6, handed);
        Assert.Equal(single.Pixels, shared.Pixels);
    }

    private static Texture Live() => Graphics.Read(FrameRenderer.Current.Draw());

    /// <summary>A skinned square a metre across, on a bone of its own.</summary>
    private static void Person(Vector3 position, float yaw, Color color)
    {
        var bone = new Entity("Bone").Transform;
        bone.Pose = new Pose(position, Quaternion.Euler(0, yaw, 0));
        var mesh = Square();
        mesh.BoneWeights = [.. mesh.Positions.Select(_ => new BoneWeights(0, 0, 0, 0, new Vector4(1, 0, 0, 0)))];
        mesh.BindPoses = [Matrix4x4.Identity];
        new Entity("Person").Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone], SharedMaterial = new Material { Color = color } });
    }
}
