/*
 * Builds the visible tube of the stream from the particle chain. UpdateValve calls BuildMesh last,
 * once the points have moved; it places one ring of vertices around each point, in the entity's
 * local space. The outer and inner renderers share a single mesh and differ in material. Vertex
 * arrays are reused between calls and replaced only when the vertex count changes.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Tools.Water;

// The tube that is swept along the chain, and drawn once with each material.
internal sealed partial class WaterFlow
{
    internal ShapeData Shape = new();

    /// <summary>Degrees from the nozzle to the end.</summary>
    internal float Twist = 1;

    /// <summary>The twist's wobble in degrees, and its radians a second.</summary>
    internal float ShakingTwist;
    internal float ShakingTwistLenght;

    /// <summary>The outer and the inner look.</summary>
    internal required Material Material;
    internal required Material Material2;
    internal bool CastsShadows;
    internal bool ReceiveShadows;

    /// <summary>
    /// Made on first use, which Awake brings about, so materials and shadow flags set later do not
    /// reach the renderers.
    /// </summary>
    private MeshRenderer[] Renderers => field ??= [SetUp(Entity, Material), SetUp(Entity.AddChild("inner mesh"), Material2)];

    private Mesh Mesh => field ??= new Mesh { Name = Name };

    private MeshRenderer SetUp(Entity entity, Material material)
    {
        var renderer = entity.GetOrAdd<MeshRenderer>();
        (renderer.SharedMaterial, renderer.CastsShadows, renderer.ReceivesShadows) = (material, CastsShadows, ReceiveShadows);
        return renderer;
    }

    private void SetOnBoth(ShaderProperty property, float value)
    {
        foreach (var renderer in Renderers)
            renderer.Properties.SetFloat(property, value);
    }

    private void BuildMesh()
    {
        // One ring has nothing to be joined to.
        if (_particles.Count < 2)
            return;

        if (Mesh.Positions.Length != _particles.Count * Shape.Vertices.Length)
            Resize(_particles.Count, Shape.Vertices.Length);

        var twist = Twist + ShakingTwist * MathF.Sin(Time.Game * ShakingTwistLenght);
        var (length, travelled) = (Length(), 0f);
        for (var i = 0; i < _particles.Count; i++)
        {
            // The first ring is measured against itself, so it adds 0 and the share of the length
            // starts at 0.
            travelled += Vector3.Distance(_particles[Math.Max(i - 1, 0)].LocalPosition, _particles[i].LocalPosition);
            PlaceRing(i, along: length > 0 ? travelled / length : 0, twist);
        }

        Mesh.MarkChanged();
        foreach (var renderer in Renderers)
            renderer.Mesh = Mesh;
    }

    private void PlaceRing(int ring, float along, float twist)
    {
        var centre = _particles[ring].LocalPosition;
        // Faces from the nozzle towards the point, not along the neighbouring segment. The ring at
        // the nozzle has a centre of zero and so no direction to look in.
        var facing = centre.Length() < Maths.Tiny ? Quaternion.Identity : Quaternion.LookRotation(centre);
        var turn = facing * Quaternion.Euler(0, 0, twist * along);
        var corners = Shape.Vertices.Length;
        for (var corner = 0; corner < corners; corner++)
        {
            var vertex = ring * corners + corner;
            // The valve scales the radius: with the default shape and sizes, half open gives 0.5 *
            // 0.009 = 0.0045 m.
            var offset = turn * new Vector3(Shape.Vertices[corner], 0) * Valve * FlowSize * Shape.Size;
            Mesh.Positions[vertex] = centre + offset;
            Mesh.Normals[vertex] = offset.Normalized;
            // The last corner lies on the first but needs its own u of 1, so that the texture
            // closes. With 9 corners, u runs 0, 0.125 and so on up to 1.
            Mesh.Uvs[vertex] = new Vector2(corner / (corners - 1f), along);
        }
    }

    /// <summary>Needed only until the chain has grown to its full length.</summary>
    private void Resize(int rings, int corners)
    {
        var count = rings * corners;
        (Mesh.Positions, Mesh.Normals, Mesh.Uvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        // Two triangles join each corner to the next ring. The last ring has no successor, and the
        // last corner only repeats the first, so both are left out. With 9 corners, a = 0 gives
        // (1, 9, 0) and (1, 10, 9); 10 rings give 72 quads.
        Mesh.Triangles =
        [
            .. Enumerable.Range(0, count - corners)
                .Where(a => a % corners < corners - 1)
                .SelectMany(a => new[] { a + 1, a + corners, a, a + 1, a + corners + 1, a + corners }),
        ];
    }
}
