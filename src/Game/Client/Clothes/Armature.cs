namespace GateDuty.Game.Client.Clothes;

/// <summary>A rig of named bones, as they stood when it woke: whatever is hung on them later is no part of it.</summary>
internal sealed class Armature : Component
{
    internal required Transform RootBone;

    private readonly Dictionary<string, ArmatureBone> _bones = [];

    public ArmatureBone Hierarchy => field ??= InitializeBone(RootBone, parent: null);

    /// <summary>Parents first. Of two with one name, the first counts.</summary>
    public Dictionary<string, ArmatureBone> Bones
    {
        get
        {
            InitializeDictionary();
            return _bones;
        }
    }

    public static ArmatureBone InitializeBone(Transform bone, ArmatureBone? parent)
    {
        var node = new ArmatureBone(bone, parent);
        node.Childs = [.. bone.Children.Select(child => InitializeBone(child, node))];
        return node;
    }

    public void InitializeDictionary()
    {
        if (_bones.Count == 0)
            Enter(Hierarchy);
    }

    public Transform? Find(string name) => Bones.GetValueOrDefault(name)?.Transform;

    /// <summary>Gives every bone the world pose and scale of its namesake.</summary>
    public void CopyTransforms(Armature from) => SmoothCopyTransforms(from, from, 0);

    /// <summary>Puts every bone between its two namesakes.</summary>
    public void SmoothCopyTransforms(Armature from, Armature to, float lerp)
    {
        foreach (var (name, bone) in Bones)
        {
            if (from.Find(name) is not { } start || to.Find(name) is not { } end)
                continue;

            bone.Transform.Position = Maths.Lerp(start.Position, end.Position, lerp);
            bone.Transform.Rotation = Quaternion.Slerp(start.Rotation, end.Rotation, lerp);
            bone.Transform.LocalScale = Maths.Lerp(start.LossyScale, end.LossyScale, lerp);
        }
    }

    protected override void Awake() => InitializeDictionary();

    private void Enter(ArmatureBone bone)
    {
        _bones.TryAdd(bone.Transform.Name, bone);
        foreach (var child in bone.Childs)
            Enter(child);
    }
}
