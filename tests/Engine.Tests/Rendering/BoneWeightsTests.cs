/*
 * The difference between two sets of bone weights is checked in both directions, since it must not
 * depend on which comes first.
 */
using GateDuty.Engine.Rendering;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class BoneWeightsTests
{
    /// <summary>
    /// The expected value sums the weight differences bone by bone, whatever slot a bone is in. In
    /// the last pair bone 1 cancels out, leaving 0.3 for bone 2 and 0.3 for bone 5, so 0.6.
    /// </summary>
    public static TheoryData<BoneWeights, BoneWeights, float> Pairs => new()
    {
        { BoneWeights.Rigid(3), BoneWeights.Rigid(3), 0 },
        { BoneWeights.Rigid(3), BoneWeights.Rigid(4), 2 },
        { new BoneWeights(1, 2, 0, 0, new Vector4(0.6f, 0.4f, 0, 0)), new BoneWeights(2, 1, 0, 0, new Vector4(0.4f, 0.6f, 0, 0)), 0 },
        { new BoneWeights(1, 2, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)), BoneWeights.Rigid(1), 1 },
        { new BoneWeights(1, 2, 0, 0, new Vector4(0.7f, 0.3f, 0, 0)), new BoneWeights(1, 5, 0, 0, new Vector4(0.7f, 0.3f, 0, 0)), 0.6f },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_difference_counts_each_bone_once_either_way_round(BoneWeights a, BoneWeights b, float difference)
    {
        Assert.Equal(difference, a.DifferenceFrom(b), 5);
        Assert.Equal(difference, b.DifferenceFrom(a), 5);
    }
}
