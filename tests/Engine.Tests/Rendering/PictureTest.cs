using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

/// <summary>A black stage, 4 m square, seen from the origin along +Z without perspective.</summary>
public abstract class PictureTest : WorldTest
{
    private const int Pixels = 200;

    protected PictureTest()
    {
        Screen.Resize(Pixels, Pixels);
        Camera = new Entity("Camera").Add(new Camera { OrthographicSize = 2, Far = 20, Background = Color.Black });
    }

    protected Camera Camera { get; }

    /// <summary>One metre across, facing −Z.</summary>
    protected static Mesh Square() => new()
    {
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>
    /// Strips half as wide as they are apart and half a metre high, centred on the origin along X, in the given order,
    /// facing −Z.
    /// </summary>
    protected static Mesh Row(IEnumerable<int> order, float spacing)
    {
        var strips = order.ToArray();
        var (positions, triangles) = (new List<Vector3>(), new List<int>());
        foreach (var strip in strips)
        {
            var x = (strip - strips.Length / 2) * spacing;
            var first = positions.Count;
            positions.AddRange([new(x, -0.25f, 0), new(x, 0.25f, 0), new(x + spacing / 2, 0.25f, 0), new(x + spacing / 2, -0.25f, 0)]);
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.Back)],
            Triangles = [.. triangles],
        };
    }

    protected static Material Flat(Color color) => new(Shader.Unlit) { Color = color };

    protected static MeshRenderer Show(Material material, float x = 0, float y = 0, float z = 5, float size = 1)
    {
        var entity = new Entity("Square");
        (entity.Transform.Position, entity.Transform.LocalScale) = (new Vector3(x, y, z), new Vector3(size));
        return entity.Add(new MeshRenderer { Mesh = Square(), SharedMaterial = material });
    }

    protected static Texture Shoot() => FrameRenderer.Current.Capture();

    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.04f, $"Expected {expected} but saw {actual}.");

    /// <summary>The colour that a new picture has at a point of the stage.</summary>
    protected Color Seen(float x = 0, float y = 0)
    {
        var pixel = Camera.WorldToScreenPoint(new Vector3(x, y, 5));
        return Shoot().GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
