namespace GateDuty.Engine.Rendering;

/// <summary>Up to four bones that move a vertex, strongest first, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    private const float StrayPerBendingWeight = 0.075f;

    /// <summary>How many bones may move one vertex.</summary>
    public const int Influences = 4;

    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>The bone of one of the four influences, strongest first.</summary>
    public int BoneAt(int influence) => influence switch
    {
        0 => Bone0,
        1 => Bone1,
        2 => Bone2,
        _ => Bone3,
    };

    /// <summary>All that the vertex follows a bone, over the influences that name it.</summary>
    public float WeightOf(int bone)
    {
        var weight = 0f;
        for (var influence = 0; influence < Influences; influence++)
        {
            if (BoneAt(influence) == bone)
                weight += Weights[influence];
        }

        return weight;
    }

    /// <summary>
    /// Over every bone that either names, how much more one vertex follows it than the other does, in all: 0 for two that
    /// move alike, 2 for two that share no bone.
    /// </summary>
    public float DifferenceFrom(BoneWeights other)
    {
        var difference = 0f;
        for (var influence = 0; influence < Influences; influence++)
        {
            var bone = BoneAt(influence);
            if (IsFirstToName(bone, influence))
                difference += MathF.Abs(WeightOf(bone) - other.WeightOf(bone));

            var otherBone = other.BoneAt(influence);
            if (other.IsFirstToName(otherBone, influence) && !Names(otherBone))
                difference += other.WeightOf(otherBone);
        }

        return difference;
    }

    /// <summary>
    /// In metres, how far apart a sharp bend may carry two vertices that rest in one place: each unit of
    /// <see cref="DifferenceFrom"/> moves them as far as a bend moves one bone's points from where the next would hold
    /// them, a few centimetres from the joint. A merge of the two strays by this much at most in any pose.
    /// </summary>
    public float StrayFrom(BoneWeights other) => DifferenceFrom(other) * StrayPerBendingWeight;

    private bool Names(int bone) => !IsFirstToName(bone, Influences);

    /// <summary>Whether no influence before this one names the bone.</summary>
    private bool IsFirstToName(int bone, int influence)
    {
        for (var earlier = 0; earlier < influence; earlier++)
        {
            if (BoneAt(earlier) == bone)
                return false;
        }

        return true;
    }
}
