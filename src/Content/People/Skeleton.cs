namespace GateDuty.Content.People;

/// <summary>One person's bones, in the order of <see cref="Bone"/>, and the transform that they stand on.</summary>
internal sealed record Skeleton(Transform Root, Transform[] Bones)
{
    public Transform this[Bone bone] => Bones[(int)bone];

    /// <summary>Builds the bones in their rest pose, with the hips as a child of <paramref name="root"/>.</summary>
    public static Skeleton Build(Entity root)
    {
        var bones = new Transform[Anatomy.Bones.Count];
        foreach (var bone in Anatomy.Bones)
        {
            var parent = bone.Parent is { } parentBone ? bones[(int)parentBone].Entity : root;
            bones[(int)bone] = parent.AddChild(bone.ToString(), bone.RestOffset).Transform;
        }

        return new Skeleton(root.Transform, bones);
    }
}
