using System.Collections.Concurrent;
using GateDuty.Content.Items;
using GateDuty.Content.People;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Wardrobe;

/// <summary>How a cut lies when nobody is in it: pressed flat with its sleeves down, about its own middle, facing +Z.</summary>
internal sealed class LooseFit
{
    private const float Size = 0.52f;
    private const float ShoeSize = 0.8f;
    private const float Flatness = 0.3f;

    private static readonly ConcurrentDictionary<(Cut, Side), Lazy<LooseFit>> Known = new();

    /// <summary>Degrees about Z by which the joints of the right side are bent.</summary>
    private static readonly Dictionary<Bone, float> Bends = new()
    {
        [Bone.RightUpperArm] = -52,
        [Bone.RightForearm] = -26,
        [Bone.RightThigh] = 5,
    };

    private readonly Vector3 _middle;

    private LooseFit(Cut cut, Side side)
    {
        var (mesh, isShoe) = (cut.Mesh(side), cut.Slot == GarmentSlot.Shoe);
        Scale = isShoe ? new Vector3(ShoeSize) : new Vector3(Size, Size, Size * Flatness);
        Bones = [.. mesh.BoneWeights.SelectMany(Influences).Select(influence => influence.Bone).Distinct().Order()];

        var poses = Anatomy.Bones.Select(Bent).ToArray();
        var points = mesh.Positions.Zip(mesh.BoneWeights, (point, weights) => Skinned(point, weights, poses) * Scale).ToArray();
        _middle = Bounds.Of(points).Center;
        var loose = new Mesh { Positions = Array.ConvertAll(points, point => point - _middle), Triangles = mesh.Triangles };
        Bounds = loose.Bounds;

        var hold = isShoe
            ? Hold.Wrap(angles: new Vector3(0, -100, 25))
            : Hold.Wrap(at: new Vector3(0.6f * Bounds.Min.X, 0.5f * Bounds.Min.Y, 0), angles: Vector3.Up * 180);
        Grip = hold.Fit(loose);
    }

    /// <summary>Those that move any of it.</summary>
    public Bone[] Bones { get; }

    /// <summary>Of every bone.</summary>
    public Vector3 Scale { get; }

    public Bounds Bounds { get; }

    public (Pose Left, Pose Right, HandsPoses Fingers) Grip { get; }

    public static LooseFit Of(Cut cut, Side side) => Known.GetOrAdd((cut, side), _ => new(() => new LooseFit(cut, side))).Value;

    public Pose PoseOf(Bone bone) => Bent(bone) with { Position = Bent(bone).Position * Scale - _middle };

    /// <summary>Joints only bend about Z, so that flattening each bone along Z flattens the whole.</summary>
    private static Pose Bent(Bone bone)
    {
        var degrees = Bends.GetValueOrDefault(bone.On(Side.Right)) * (bone.IsLeft ? -1 : 1);
        var joint = new Pose(bone.RestOffset, Quaternion.Euler(0, 0, degrees));
        return bone.Parent is { } parent ? Bent(parent) * joint : joint;
    }

    private static Vector3 Skinned(Vector3 point, BoneWeights weights, Pose[] poses)
    {
        var sum = Vector3.Zero;
        foreach (var (bone, weight) in Influences(weights))
            sum += (poses[(int)bone].Position + poses[(int)bone].Rotation * (point - bone.RestPosition)) * weight;
        return sum;
    }

    private static IEnumerable<(Bone Bone, float Weight)> Influences(BoneWeights weights)
    {
        var (first, second, third, fourth, shares) = weights;
        byte[] bones = [first, second, third, fourth];
        return bones.Select((bone, i) => ((Bone)bone, Weight: shares[i])).Where(influence => influence.Weight > 0);
    }
}
