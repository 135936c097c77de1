/*
 * Joins the vertices, triangles and skins of several meshes into one new mesh. The layout step
 * gives each mesh its place, and the bind poses of them all are listed end to end and reduced to
 * the distinct ones. Workers then copy the meshes in parallel, each into its own range, and
 * translate bone indices from the mesh's own list to the shared one.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Merging;

/// <summary>Merges skinned meshes that share a rest space into one, with their bones renumbered.</summary>
internal static class SkinnedBatchJob
{
    public static Mesh Execute(IReadOnlyList<Mesh> meshes)
    {
        // The identity matrices only fill the elements' transforms: the vertices are copied below
        // without being moved.
        var (batch, elements) = CalculateSingleBatchLayoutsJob.Execute(
            meshes, [.. meshes.Select(_ => Matrix4x4.Identity)], batchOnlyBaseAttributes: false);
        var bindPoses = meshes.SelectMany(mesh => mesh.BindPoses).ToList();
        var (remappedBones, uniqueBones) = SkinnedBonesSortingJob.Execute(bindPoses);
        var output = new Mesh
        {
            BoneWeights = new BoneWeights[batch.VerticesCount],
            BindPoses = [.. uniqueBones.Select(bone => bindPoses[bone])],
        };
        MergedMeshes.Allocate(output, batch);

        Parallel.For(0, elements.Length, i =>
        {
            MergedMeshes.CopyVertices(elements[i], output);
            MergedMeshes.CalculateTriangles(elements[i], output);
            // The bind poses were joined in mesh order, so a mesh's bones start after those of the
            // meshes before it: with 3 and 5 ahead, its bone 0 is entry 8 of remappedBones.
            var boneOffset = meshes.Take(i).Sum(mesh => mesh.BindPoses.Length);
            CopySkin(elements[i], remappedBones.AsSpan(boneOffset), output);
        });
        return output;
    }

    private static void CopySkin(in BatchElementData element, ReadOnlySpan<int> bones, Mesh output)
    {
        var vertex = element.VerticesStart;
        foreach (var (bone0, bone1, bone2, bone3, weights) in element.MeshData.Source.BoneWeights)
            output.BoneWeights[vertex++] = new BoneWeights(
                (byte)bones[bone0], (byte)bones[bone1], (byte)bones[bone2], (byte)bones[bone3], weights);
    }
}
