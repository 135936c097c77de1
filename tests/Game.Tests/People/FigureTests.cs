/*
 * Checks the built people: their meshes, the fit of their clothes and the closing of their eyes.
 * Several tests come down to whether a ray meets a triangle: Baked captures a renderer's vertices
 * as now posed, Triangles groups them by corner, and Distance tests each one. The texture test
 * sends UV coordinates down the same path in place of positions. A pose or blend shape must be set
 * before the bake that is meant to show it.
 */
using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Hair;
using GateDuty.Content.Wardrobe;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Tests.People;

public sealed class FigureTests : WorldTest
{
    private static readonly Physique[] Builds =
        [new(), new(Heavy: 1), new(Brawny: 1), new(Female: 1), new(Female: 1, Heavy: 0.8f)];

    /// <summary>
    /// The first garment of each cut stands for the rest, since the tests that use this examine the
    /// mesh, which comes from the cut.
    /// </summary>
    private static IEnumerable<Garment> OneOfEachCut => GarmentCatalogue.All.DistinctBy(garment => garment.Cut);

    [Fact]
    public void Every_mesh_is_sound_in_every_shape()
    {
        Assert.All(PeopleMeshes.All.Select(sculpt => sculpt()), mesh =>
        {
            // Offsets are checked along with the base vertices, because a NaN in a blend shape
            // would only show once that shape had weight.
            var offsets = mesh.BlendShapes.SelectMany(shape => shape.PositionOffsets.Concat(shape.NormalOffsets));
            Assert.True(mesh.Positions.Concat(mesh.Normals).Concat(offsets).All(value => value.IsAllFinite), mesh.Name);
            // Skinning blends bone transforms by these weights, so a sum other than 1 would pull
            // the vertex out of place.
            Assert.True(mesh.BoneWeights.All(bones => MathF.Abs(Vector4.Sum(bones.Weights) - 1) < 0.001f), mesh.Name);
        });
    }

    [Fact]
    public void No_two_places_on_the_body_or_a_garment_share_a_texel()
    {
        Assert.All(OneOfEachCut.Select(garment => garment.Cut.Mesh()).Append(BodyModel.Mesh), mesh =>
        {
            Assert.True(mesh.Uvs.All(uv => uv is { X: > 0 and < 1, Y: > 0 and < 1 }), mesh.Name);
            // The UVs become triangles in the plane Z = 0 and the rays start at Z = -1, so a ray
            // that hits two triangles has found a spot of the texture claimed twice. Hitting none
            // is fine, as a layout may have gaps.
            var triangles = Triangles(mesh, [.. mesh.Uvs.Select(uv => new Vector3(uv, 0))]);
            for (var i = 0; i < 400; i++)
            {
                var ray = new Ray(new Vector3(Noise.Hash(i), Noise.Hash(i, 1), -1), Vector3.Forward);
                Assert.True(triangles.Count(triangle => Distance(ray, triangle) is not null) <= 1, mesh.Name);
            }
        });
    }

    [Fact]
    public void Hair_is_rooted_inside_the_hairline_so_that_shaving_the_scalp_leaves_none()
    {
        Assert.All(HairStyles.Male.Concat(HairStyles.Female), style => Assert.True(style.Mesh.Uvs.All(Scalp.Covers), style.Name));
    }

    [Fact]
    public void Clothes_cover_every_build_in_mid_stride()
    {
        foreach (var (garment, build) in OneOfEachCut.SelectMany(garment => Builds.Select(build => (garment, build))))
        {
            var figure = Figure.Build(new Entity("Wearer"), Looks.Passengers[0] with { Physique = build, Outfit = [garment] });
            // The need for cover is judged on the standing body, as MustCover works with standing
            // heights, so this bake must precede Stride. Both bakes come from one renderer, which
            // lets index i mean the same vertex in each.
            var resting = Baked(figure.Body);
            Stride(figure.Skeleton);
            var skin = Baked(figure.Body);
            var cloth = Baked(figure.Skeleton.Root.Children.Last(child => child.Name == garment.Name).Entity
                .Require<SkinnedMeshRenderer>());
            var triangles = Triangles(cloth, cloth.Positions);

            // Skin is bare if no cloth lies within 0.3 along its normal. Distance gives null for
            // cloth beneath the skin, and null < 0.3f is false, so skin that pokes through counts
            // as bare.
            var bare = Enumerable.Range(0, skin.Positions.Length)
                .Where(i => MustCover(garment.Cut.Slot, resting.Positions[i], resting.Normals[i]))
                .Where(i => !triangles.Any(triangle => Distance(new Ray(skin.Positions[i], skin.Normals[i]), triangle) < 0.3f))
                .Select(i => resting.Positions[i]).ToList();
            Assert.True(bare.Count == 0, $"{garment.Name} on {build} leaves {string.Join(' ', bare)} bare");
        }
    }

    [Theory]
    [InlineData((int)FaceShape.Angry)]
    [InlineData((int)FaceShape.Happy)]
    [InlineData((int)FaceShape.Cry)]
    [InlineData((int)FaceShape.SwollenLeftEye)]
    public void A_blink_shuts_just_its_own_eye_whatever_the_face_shows(int shape)
    {
        var figure = Figure.Build(new Entity("Blinker"), Looks.Passengers[0]);
        figure.Head.SetBlendShapeWeight(shape, 60);
        figure.Head.SetBlendShapeWeight((int)FaceShape.LeftLid, 100);
        // Only the head was given weights. The brows must have taken over the expression by the
        // time these steps are done.
        Step(2);

        Assert.Equal(0, VisiblePoints(figure, figure.LeftEye));
        Assert.NotEqual(0, VisiblePoints(figure, figure.RightEye));
        Assert.Equal(60, figure.Brows.GetBlendShapeWeight(shape));
    }

    /// <summary>
    /// Sends a ray forward from each eyeball point near the UV origin and counts those that no head
    /// triangle stops, so 0 means a shut eye.
    /// </summary>
    private static int VisiblePoints(Figure figure, Eye eye)
    {
        var head = Baked(figure.Head);
        var triangles = Triangles(head, head.Positions);
        var ball = eye.Ball.Mesh!;
        return ball.Positions.Where((_, i) => ball.Uvs[i].Length() < 0.6f)
            .Select(point => new Ray(eye.Ball.Transform.TransformPoint(point), Vector3.Forward))
            .Count(ray => !triangles.Any(triangle => Distance(ray, triangle) is not null));
    }

    /// <summary>The parts that every garment of a slot hides. Skirts are open below, and jackets in front.</summary>
    private static bool MustCover(GarmentSlot slot, Vector3 point, Vector3 normal) => slot switch
    {
        GarmentSlot.Top => point.Y is > 0.97f and < 1.2f,
        GarmentSlot.Jacket => point.Y is > 0.91f and < 1.2f && point.Z < 0,
        GarmentSlot.Dress => point.Y is > 0.7f and < 1.2f && normal.Y > -0.3f && MathF.Abs(point.X) > 0.05f,
        GarmentSlot.Shoe => point is { Y: < 0.03f, X: < 0, Z: > 0.13f },
        _ => point.Y is > 0.7f and < 0.93f && normal.Y > -0.3f && MathF.Abs(point.X) > 0.05f,
    };

    /// <summary>
    /// The thighs turn opposite ways, by 35 and 20 degrees, while the trunk twists, which strains
    /// cloth at hips and waist together.
    /// </summary>
    private static void Stride(Skeleton skeleton)
    {
        skeleton[Bone.RightThigh].Rotate(new Vector3(-35, 0, 0));
        skeleton[Bone.RightShin].Rotate(new Vector3(50, 0, 0));
        skeleton[Bone.LeftThigh].Rotate(new Vector3(20, 0, 0));
        skeleton[Bone.LeftToes].Rotate(new Vector3(-25, 0, 0));
        skeleton[Bone.Spine].Rotate(new Vector3(12, 15, 0));
        skeleton[Bone.Chest].Rotate(new Vector3(8, 15, 5));
    }

    private static Mesh Baked(SkinnedMeshRenderer renderer)
    {
        var mesh = new Mesh();
        renderer.Bake(mesh);
        return mesh;
    }

    private static (Vector3 A, Vector3 B, Vector3 C)[] Triangles(Mesh mesh, Vector3[] points) =>
        [.. mesh.Triangles.Chunk(3).Select(corners => (points[corners[0]], points[corners[1]], points[corners[2]]))];

    /// <summary>
    /// Möller-Trumbore intersection: X and Y of the solution are the weights of corners B and C,
    /// and Z is the distance in lengths of the ray's direction. For A (0,0,0), B (1,0,0), C (0,1,0)
    /// and a ray from (0.25, 0.25, -1) along +Z it solves to (0.25, 0.25, 1) and returns 1.
    /// </summary>
    private static float? Distance(Ray ray, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        // Lets a ray that meets the edge between two triangles hit rather than slip through by
        // rounding.
        const float Slack = 0.00001f;
        var (first, second, offset) = (triangle.B - triangle.A, triangle.C - triangle.A, ray.Origin - triangle.A);
        var (p, q) = (Vector3.Cross(ray.Direction, second), Vector3.Cross(offset, first));
        var solved = new Vector3(Vector3.Dot(offset, p), Vector3.Dot(ray.Direction, q), Vector3.Dot(second, q))
            / Vector3.Dot(first, p);
        // A ray parallel to the triangle divides by zero, and the resulting infinities or NaN fail
        // these comparisons, so it counts as a miss.
        return solved is { X: > -Slack, Y: > -Slack, Z: > 0 } && solved.X + solved.Y < 1 + Slack ? solved.Z : null;
    }
}
