/*
 * Builds a chain of capsules per finger once, in Awake, and then copies the visible bones' poses
 * onto it every frame. The capsules keep the sizes measured at the start; only their poses follow.
 * Solid or trigger is switched for all of them together.
 */
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Game.Interaction.Hands;

/// <summary>Gives a physical hand a chain of capsules for each finger, which follows the visible bones.</summary>
internal sealed class HandColliderHumanoid : HandColliderBase
{
    internal required HandVisual HandVisual;

    /// <summary>What the chains are built under.</summary>
    internal required Transform Target;

    internal float CapsuleRadius = 0.0075f;
    internal float Friction = 0.6f;

    /// <summary>Switched together with the chains.</summary>
    internal Collider[] ExtraColliders = [];

    /// <summary>
    /// Each segment with the bone it copies.
    /// </summary>
    private readonly List<(Transform Segment, Transform Bone)> _segments = [];
    private readonly List<Collider> _colliders = [];
    private bool _isCollisionEnabled;

    public override bool IsCollisionEnabled => _isCollisionEnabled;

    public override void CollisionEnable() => SetSolid(true);

    public override void CollisionDisable()
    {
        SetSolid(false);
        Log.Info("Collision Disabled");
    }

    protected override void Awake()
    {
        foreach (var finger in HandVisual.HandTransform.Fingers)
            BuildChain(finger);
        // Puts the chains in place before the first Update.
        FollowBones();
    }

    protected override void Update() => FollowBones();

    private void BuildChain(Transform[] bones)
    {
        var parent = Target;
        // The last bone only marks where the capsule before it ends, so four bones give three
        // segments.
        for (var i = 0; i < bones.Length - 1; i++)
        {
            var segment = new Entity($"Segment {i}", parent) { Layer = Entity.Layer };
            // The next joint in this bone's own space, which the segment shares once it follows
            // the bone.
            var reach = bones[i].InverseTransformPoint(bones[i + 1].Position);
            // Centred between the two joints, with a radius added at each end for the round caps:
            // a reach of 0.03 m gives a height of 0.045 m.
            var capsule = new CapsuleCollider
            {
                Direction = 0,
                Friction = Friction,
                Radius = CapsuleRadius,
                Center = reach / 2,
                Height = reach.Length() + 2 * CapsuleRadius,
            };
            _colliders.Add(segment.Add(capsule));
            _segments.Add((segment.Transform, bones[i]));
            parent = segment.Transform;
        }
    }

    private void FollowBones()
    {
        var hand = HandVisual.Transform;
        foreach (var (segment, bone) in _segments)
        {
            // The first segment hangs under Target, so it takes the bone's pose relative to the
            // visible hand. The others copy local poses, which fits only if each bone is a direct
            // child of the one before.
            segment.LocalPose = segment.Parent == Target
                ? new Pose(hand.InverseTransformPoint(bone.Position), hand.Rotation.Inverted * bone.Rotation)
                : bone.LocalPose;
        }
    }

    private void SetSolid(bool isSolid)
    {
        foreach (var collider in _colliders.Concat(ExtraColliders))
            collider.IsTrigger = !isSolid;
        _isCollisionEnabled = isSolid;
    }
}
