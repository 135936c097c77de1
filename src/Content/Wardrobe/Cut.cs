using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Content.Wardrobe.Tailoring;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Wardrobe;

/// <summary>A garment's model without its colours: skinned to every bone and shaped by <see cref="Physique"/>.</summary>
internal sealed class Cut(string name, GarmentSlot slot, Action<Tailor> pattern)
{
    private readonly Lazy<Mesh> _mesh = new(() => Make(name, Side.Right, pattern));
    private readonly Lazy<Mesh> _leftMesh = new(() => Make(name, Side.Left, pattern));

    public string Name => name;

    public GarmentSlot Slot => slot;

    /// <summary>Whether it must be worn on tiptoe.</summary>
    public bool HasHeel { get; init; }

    public bool HasFlapPockets { get; init; }

    /// <summary>Only shoes differ by side.</summary>
    public Mesh Mesh(Side side = Side.Right) => slot == GarmentSlot.Shoe && side == Side.Left ? _leftMesh.Value : _mesh.Value;

    /// <summary>Ordered for wearing over the body, so that most of it is drawn without the back faces of its inside.</summary>
    private static Mesh Make(string name, Side side, Action<Tailor> pattern)
    {
        var mesh = Physique.Fit(name, (sculpt, physique) => sculpt.On(side, () => pattern(new Tailor(sculpt, physique))));
        mesh.OrderForWearing(BodyModel.Mesh);
        return mesh;
    }
}
