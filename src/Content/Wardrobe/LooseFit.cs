using System.Collections.Concurrent;
using GateDuty.Content.Items;
using GateDuty.Content.People;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Content.Wardrobe;

/// <summary>How a cut lies when nobody is in it: pressed flat with its sleeves down, about its own middle, facing +Z.</summary>
internal sealed class LooseFit
{
    private const float Size = 0.46f;
    private const float ShoeSize = 0.8f;
    private const float Flatness = 0.3f;

    /// <summary>A bone that moves some vertex this much has cloth round it, and not just a hem or cuff near it.</summary>
    private const float CoveringWeight = 0.75f;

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
        var influences = mesh.BoneWeights.SelectMany(Influences).ToLookup(one => one.Bone, one => one.Weight);
        Bones = [.. influences.Select(weights => weights.Key).Order()];
        Covered = [.. MayCover(cut.Slot).Where(bone => influences[bone].Any(weight => weight > CoveringWeight))];

        var poses = Anatomy.Bones.Select(Bent).ToArray();
        var points = mesh.Positions.Zip(mesh.BoneWeights, (point, weights) => Skinned(point, weights, mesh, poses) * Scale)
            .ToArray();
        _middle = Bounds.Of(points).Center;
        var loose = new Mesh { Positions = Array.ConvertAll(points, point => point - _middle), Triangles = mesh.Triangles };
        Bounds = loose.Bounds;

        // Held high up, so that it hangs below the crosshair.
        var hold = isShoe
            ? Hold.Wrap(angles: new Vector3(20, -100, -15))
            : Hold.Wrap(at: new Vector3(0.6f * Bounds.Min.X, Bounds.Max.Y - 0.165f, 0), angles: Vector3.Up * 180);
        Grip = hold.Fit(loose);
    }

    /// <summary>Those that move any of it.</summary>
    public Bone[] Bones { get; }

    /// <summary>The ragdoll bones by which it is pulled off, and on which it lies over or under other garments.</summary>
    public Bone[] Covered { get; }

    /// <summary>Of every bone.</summary>
    public Vector3 Scale { get; }

    public Bounds Bounds { get; }

    public (Pose Left, Pose Right, HandsPoses Fingers) Grip { get; }

    public static LooseFit Of(Cut cut, Side side) => Known.GetOrAdd((cut, side), _ => new(() => new LooseFit(cut, side))).Value;

    public Pose PoseOf(Bone bone) => Bent(bone) with { Position = Bent(bone).Position * Scale - _middle };

    /// <summary>A top and a bottom overlap at the waist, but share no bone, so that neither holds the other on.</summary>
    private static IEnumerable<Bone> MayCover(GarmentSlot slot) => slot switch
    {
        GarmentSlot.Shoe => Both(Bone.RightFoot),
        GarmentSlot.Bottom => [Bone.Hips, .. Both(Bone.RightThigh), .. Both(Bone.RightShin)],
        GarmentSlot.Top or GarmentSlot.Jacket =>
            [Bone.Spine, Bone.Chest, .. Both(Bone.RightUpperArm), .. Both(Bone.RightForearm)],
        _ => MayCover(GarmentSlot.Bottom).Concat(MayCover(GarmentSlot.Top)),
    };

    private static IEnumerable<Bone> Both(Bone right) => Anatomy.Sides.Select(side => right.On(side));

    /// <summary>Joints only bend about Z, so that flattening each bone along Z flattens the whole.</summary>
    private static Pose Bent(Bone bone)
    {
        var degrees = Bends.GetValueOrDefault(bone.On(Side.Right)) * (bone.IsLeft ? -1 : 1);
        var joint = new Pose(bone.RestOffset, Quaternion.Euler(0, 0, degrees));
        return bone.Parent is { } parent ? Bent(parent) * joint : joint;
    }

    private static Vector3 Skinned(Vector3 point, BoneWeights weights, Mesh mesh, Pose[] poses)
    {
        var sum = Vector3.Zero;
        foreach (var (bone, weight) in Influences(weights))
        {
            var (joint, turn) = poses[(int)bone];
            sum += (joint + turn * Vector3.Transform(point, mesh.BindPoses[(int)bone])) * weight;
        }

        return sum;
    }

    private static IEnumerable<(Bone Bone, float Weight)> Influences(BoneWeights weights)
    {
        var (first, second, third, fourth, shares) = weights;
        byte[] bones = [first, second, third, fourth];
        return bones.Select((bone, i) => ((Bone)bone, Weight: shares[i])).Where(influence => influence.Weight > 0);
    }
}
