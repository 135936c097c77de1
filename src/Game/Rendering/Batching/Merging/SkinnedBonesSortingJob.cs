namespace GateDuty.Game.Rendering.Batching.Merging;

/// <summary>Lets the bones of several meshes that have the same bind pose share one bone of the merged mesh.</summary>
internal static class SkinnedBonesSortingJob
{
    /// <returns>Each bone's place in the output, and for each output bone the first input bone that it stands for.</returns>
    public static (int[] RemappedBones, List<int> UniqueBones) Execute(IReadOnlyList<Matrix4x4> bindPoses)
    {
        var sorter = new Dictionary<Matrix4x4, int>();
        var remappedBones = new int[bindPoses.Count];
        var uniqueBones = new List<int>();
        for (var bone = 0; bone < bindPoses.Count; bone++)
        {
            if (sorter.TryAdd(bindPoses[bone], uniqueBones.Count))
                uniqueBones.Add(bone);
            remappedBones[bone] = sorter[bindPoses[bone]];
        }

        return (remappedBones, uniqueBones);
    }
}
