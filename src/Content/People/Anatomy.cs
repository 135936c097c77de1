namespace GateDuty.Content.People;

/// <summary>
/// The joints that every build shares, so that one set of clips, one ragdoll and one wardrobe fit all. At rest a person
/// stands on the origin in a T, facing +Z with palms down and thumbs forward, and no bone is turned.
/// </summary>
internal static class Anatomy
{
    /// <summary>Metres from sole to crown, without hair.</summary>
    public const float Height = 1.75f;

    private const int SideOffset = Bone.RightEye - Bone.LeftEye;

    /// <summary>The middle and the right side; the left is its mirror image.</summary>
    private static readonly Dictionary<Bone, (Bone? Parent, Vector3 Position)> Joints = new()
    {
        [Bone.Hips] = (null, new(0, 0.88f, 0)),
        [Bone.Spine] = (Bone.Hips, new(0, 1, 0)),
        [Bone.Chest] = (Bone.Spine, new(0, 1.15f, 0)),
        [Bone.Neck] = (Bone.Chest, new(0, 1.37f, -0.01f)),
        [Bone.Head] = (Bone.Neck, new(0, 1.46f, 0)),
        [Bone.Jaw] = (Bone.Head, new(0, 1.54f, 0)),
        [Bone.RightEye] = (Bone.Head, new(0.054f, 1.6f, 0.092f)),
        [Bone.RightShoulder] = (Bone.Chest, new(0.04f, 1.31f, -0.01f)),
        [Bone.RightUpperArm] = (Bone.RightShoulder, new(0.18f, 1.3f, -0.01f)),
        [Bone.RightForearm] = (Bone.RightUpperArm, new(0.44f, 1.3f, -0.01f)),
        [Bone.RightHand] = (Bone.RightForearm, new(0.67f, 1.3f, -0.01f)),
        [Bone.RightThumb] = (Bone.RightHand, new(0.7f, 1.292f, 0.016f)),
        [Bone.RightThumbTip] = (Bone.RightThumb, new(0.735f, 1.284f, 0.056f)),
        [Bone.RightIndex] = (Bone.RightHand, new(0.768f, 1.3f, 0.023f)),
        [Bone.RightIndexTip] = (Bone.RightIndex, new(0.808f, 1.3f, 0.026f)),
        [Bone.RightMiddle] = (Bone.RightHand, new(0.772f, 1.3f, 0.001f)),
        [Bone.RightMiddleTip] = (Bone.RightMiddle, new(0.815f, 1.3f, 0.001f)),
        [Bone.RightRing] = (Bone.RightHand, new(0.768f, 1.3f, -0.021f)),
        [Bone.RightRingTip] = (Bone.RightRing, new(0.808f, 1.3f, -0.023f)),
        [Bone.RightLittle] = (Bone.RightHand, new(0.76f, 1.3f, -0.042f)),
        [Bone.RightLittleTip] = (Bone.RightLittle, new(0.792f, 1.3f, -0.046f)),
        [Bone.RightThigh] = (Bone.Hips, new(0.09f, 0.83f, 0)),
        [Bone.RightShin] = (Bone.RightThigh, new(0.09f, 0.46f, 0.01f)),
        [Bone.RightFoot] = (Bone.RightShin, new(0.09f, 0.085f, -0.01f)),
        [Bone.RightToes] = (Bone.RightFoot, new(0.09f, 0.025f, 0.11f)),
    };

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static IReadOnlyList<Side> Sides { get; } = [Side.Left, Side.Right];

    extension(Bone bone)
    {
        /// <summary>Null for the hips.</summary>
        public Bone? Parent => Joints[bone.On(Side.Right)].Parent?.On(bone.IsLeft ? Side.Left : Side.Right);

        /// <summary>From the point between the feet, in metres.</summary>
        public Vector3 RestPosition => Joints[bone.On(Side.Right)].Position * new Vector3(bone.IsLeft ? -1 : 1, 1, 1);

        /// <summary>From the parent's joint, in metres.</summary>
        public Vector3 RestOffset => bone.RestPosition - (bone.Parent?.RestPosition ?? Vector3.Zero);

        public bool IsLeft => bone is >= Bone.LeftEye and < Bone.RightEye;

        /// <summary>The same bone on the given side; one in the middle stays as it is.</summary>
        public Bone On(Side side) => side switch
        {
            Side.Right when bone.IsLeft => bone + SideOffset,
            Side.Left when bone >= Bone.RightEye => bone - SideOffset,
            _ => bone,
        };
    }
}
