using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Tests.Rendering;

/// <summary>Live pictures that hold back the people whom what stands in front of them hides.</summary>
public sealed class HiddenPeopleTests : PictureTest
{
    /// <summary>A grid this many squares a side makes more triangles than a person must have to be tested.</summary>
    private const int Cells = 24;

    private const int PersonTriangles = Cells * Cells * 2;
    private const int BoxTriangles = 12;

    public enum Change
    {
        None,

        /// <summary>The hidden person steps out past the wall's edge.</summary>
        StepsOut,

        /// <summary>A blend shape moves half of the hidden person past the wall's edge, outside its bones' box.</summary>
        Bulges,
    }

    [Theory]
    [InlineData(Change.None, true)]
    [InlineData(Change.StepsOut, true)]
    [InlineData(Change.Bulges, true)]
    [InlineData(Change.StepsOut, false)]
    [InlineData(Change.Bulges, false)]
    public void A_person_held_back_is_drawn_in_the_picture_that_sees_it(Change change, bool readsAnswers)
    {
        FrameRenderer.Current.HiddenPeople.ReadsAnswers = readsAnswers;
        new Entity("Light").Add(new Lighting { SunDirection = new Vector3(1, -0.5f, 1) });
        Show(Material.Default, z: 4, size: 2);
        // It has two materials, and the second draws over the first.
        var hidden = Person(new Vector3(0, 0, 6), Color.Red);
        hidden.SharedMaterials = [hidden.SharedMaterial, new Material { Color = new Color(1, 1, 0) }];
        Person(new Vector3(1.3f, 0, 6), Color.Green);
        Person(new Vector3(-1.2f, 0.5f, 3), Color.Blue);

        // A badge drawn over whatever is in front of it, after the people, where the hidden one steps out.
        var badge = Show(new Material { Color = Color.White, DepthTest = CompareFunction.Always }, x: -1.3f, z: 7, size: 0.4f);
        badge.SharedMaterial.Queue = RenderQueue.Opaque + 1;

        // Where the one who steps out is nearer than something in the foreground, it clears that thing's mark, so the
        // outline of a square behind both still shows through it.
        Show(Flat(Color.Blue), x: -1.3f, y: -0.3f, z: 6.5f, size: 0.5f).IsForeground = true;
        var outlined = Show(Flat(Color.Gray(0.5f)), x: -1.3f, y: -0.3f, z: 9, size: 0.3f);
        outlined.Entity.Add(new Outline { Color = Color.Red, Width = 20 });

        // The first picture finds who is hidden, and the second holds them back.
        Live();
        var (leftOut, leftOutTriangles) = Live();
        var (whole, wholeTriangles) = LiveWithoutHolding();
        Assert.Equal(whole.Pixels, leftOut.Pixels);
        if (readsAnswers)
            Assert.Equal(2 * PersonTriangles - 3 * BoxTriangles, wholeTriangles - leftOutTriangles);

        switch (change)
        {
            case Change.StepsOut:
                hidden.Bones[0]!.Position = new Vector3(-1.3f, 0, 6);
                break;
            case Change.Bulges:
                hidden.SetBlendShapeWeight(0, 100);
                break;
        }

        var (changed, _) = Live();
        var (changedWhole, _) = LiveWithoutHolding();
        Assert.Equal(changedWhole.Pixels, changed.Pixels);
        if (change != Change.None)
            Assert.NotEqual(whole.Pixels, changed.Pixels);
    }

    [Fact]
    public void A_person_whose_box_holds_the_eye_is_never_held_back()
    {
        // Its box reaches behind the eye, where the near plane cuts its front off, and beyond a wall that hides the
        // back of the box. The person stands in front of the wall.
        var person = Person(Vector3.Zero, Color.Red);
        var positions = person.Mesh!.Positions;
        for (var i = 0; i < positions.Length; i++)
            positions[i].Z = 0.1f;
        (positions[0].Z, positions[^1].Z) = (-0.2f, 1);
        person.Mesh.MarkChanged();
        Show(Flat(Color.Gray(0.5f)), z: 0.3f, size: 3);

        Live();
        var (held, _) = Live();
        var (whole, _) = LiveWithoutHolding();

        Assert.Equal(whole.Pixels, held.Pixels);
    }

    /// <summary>With the triangles of its opaque queue.</summary>
    private static (Texture Picture, int Triangles) Live()
    {
        RenderWorld.Current.MeasuresPasses = true;
        var picture = Graphics.Read(FrameRenderer.Current.Draw());
        return (picture, RenderWorld.Current.PassCosts[(int)Pass.Opaque].Triangles);
    }

    private static (Texture Picture, int Triangles) LiveWithoutHolding()
    {
        var hidden = FrameRenderer.Current.HiddenPeople;
        hidden.IsOn = false;
        var picture = Live();
        hidden.IsOn = true;
        return picture;
    }

    /// <summary>
    /// A skinned square a metre across, on a bone of its own, in a fine grid. Its one blend shape moves its right half a
    /// metre and a half to the left at weight 100.
    /// </summary>
    private static SkinnedMeshRenderer Person(Vector3 position, Color color)
    {
        var bone = new Entity("Bone").Transform;
        bone.Position = position;
        var (positions, triangles) = (new List<Vector3>(), new List<int>());
        for (var row = 0; row <= Cells; row++)
        {
            for (var column = 0; column <= Cells; column++)
                positions.Add(new Vector3((float)column / Cells - 0.5f, (float)row / Cells - 0.5f, 0));
        }

        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                var corner = row * (Cells + 1) + column;
                triangles.AddRange([corner, corner + Cells + 1, corner + Cells + 2, corner, corner + Cells + 2, corner + 1]);
            }
        }

        var bulge = positions.Select(p => p.X > 0 ? new Vector3(-1.5f, 0, 0) : Vector3.Zero).ToArray();
        var mesh = new Mesh
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.Back)],
            Triangles = [.. triangles],
            BoneWeights = [.. positions.Select(_ => new BoneWeights(0, 0, 0, 0, new Vector4(1, 0, 0, 0)))],
            BindPoses = [Matrix4x4.Identity],
            BlendShapes = [new BlendShape("Bulge", bulge, [])],
        };
        return new Entity("Person").Add(
            new SkinnedMeshRenderer { Mesh = mesh, Bones = [bone], SharedMaterial = new Material { Color = color } });
    }
}
