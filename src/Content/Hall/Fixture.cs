using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Content.Hall;

/// <summary>A part of the hall that never moves: one mesh, however many places it stands in, and its solid boxes.</summary>
internal sealed class Fixture
{
    private readonly string _name;
    private readonly Pose[] _places;
    private readonly Shape _shape;

    /// <summary>With no places given, it is modelled in world space.</summary>
    public Fixture(string name, Func<Shape> model, params Pose[] places)
    {
        _name = name;
        _places = places.Length > 0 ? places : [Pose.Identity];
        _shape = Shape.Deferred(() => Shape.Group(_places.Select(model().At)));
    }

    /// <summary>In the model's own space.</summary>
    public Bounds[] Solids { get; init; } = [];

    public bool CastsShadows { get; init; } = true;

    public bool ReceivesShadows { get; init; } = true;

    /// <summary>Drawn after everything else, so that no time goes on the pixels that get covered.</summary>
    public bool IsBackdrop { get; init; }

    public Lazy<Material>? Material { get; init; }

    /// <summary>A box that stands on the floor.</summary>
    public static Bounds Standing(float width, float height, float depth, float x = 0, float z = 0) =>
        Bounds.Around(new Vector3(x, height / 2, z), new Vector3(width, height, depth));

    /// <summary>Does the slow work ahead of <see cref="Build"/>, on any thread.</summary>
    public void Prepare() => _ = (_shape.Mesh, Material?.Value);

    public Entity Build()
    {
        var entity = new Entity(_name);
        var renderer = entity.Show(_shape, Material?.Value);
        renderer.CastsShadows = CastsShadows;
        renderer.ReceivesShadows = ReceivesShadows;
        renderer.SortingOrder = IsBackdrop ? 1 : 0;
        foreach (var place in Solids.Length > 0 ? _places : [])
        {
            var solid = entity.AddChild($"{_name} collider", place);
            foreach (var box in Solids)
                solid.AddBox(box);
        }

        return entity;
    }
}
