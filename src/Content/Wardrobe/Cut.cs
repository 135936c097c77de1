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

    /// <summary>The ragdoll bones by which it is pulled off, and on which it lies over or under other garments.</summary>
    public IEnumerable<Bone> Covered(Side side)
    {
        const float LeastOverlap = 0.08f;
        var extent = Mesh(side).Bounds;
        var arms = Both(Bone.RightUpperArm, Bone.RightForearm).Where(bone => extent.Max.X > MathF.Abs(bone.RestPosition.X) + LeastOverlap);
        var legs = Both(Bone.RightThigh, Bone.RightShin).Where(bone => extent.Min.Y < bone.RestPosition.Y - LeastOverlap);
        return slot switch
        {
            GarmentSlot.Shoe => [Bone.RightFoot.On(side)],
            GarmentSlot.Bottom => [Bone.Hips, .. legs],
            GarmentSlot.Top or GarmentSlot.Jacket => [Bone.Spine, Bone.Chest, .. arms],
            _ => [Bone.Hips, Bone.Spine, Bone.Chest, .. arms, .. legs],
        };

        static IEnumerable<Bone> Both(params Bone[] right) => Anatomy.Sides.SelectMany(side => right.Select(bone => bone.On(side)));
    }

    /// <summary>Only shoes differ by side.</summary>
    public Mesh Mesh(Side side = Side.Right) => slot == GarmentSlot.Shoe && side == Side.Left ? _leftMesh.Value : _mesh.Value;

    private static Mesh Make(string name, Side side, Action<Tailor> pattern) =>
        Physique.Fit(name, (sculpt, physique) => sculpt.On(side, () => pattern(new Tailor(sculpt, physique))));
}
