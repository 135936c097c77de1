namespace GateDuty.Engine.Animation.Ragdolls;

/// <summary>
/// A physical skeleton that chases an animated one as firmly as its state says. Outside the animation phase the animated
/// bones show the physical pose, so the skin and whatever hangs on either skeleton agree. The physical bones live below this
/// entity but do not move with it.
/// </summary>
public sealed class Ragdoll(params IReadOnlyList<RagdollState> states) : Component
{
    /// <summary>Metres in one frame; an animated root that goes farther has been teleported.</summary>
    private const float LongestStride = 0.4f;

    /// <summary>A bone that stays so many metres from its animation for so many seconds is caught on something.</summary>
    private const float SnagDistance = 0.45f, SnagSeconds = 1;

    private readonly List<RagdollBone> _bones = [];
    private Entity? _container;
    private Vector3? _leadPosition;
    private float _firmness = states[0].Firmness;
    private float _blendFrom;
    private float _blend = 1;
    private float _snaggedFor;
    private bool? _isLimp;
    private bool _isRising;
    private bool _isShowingPhysics;
    private bool _mustSnap;

    public IReadOnlyList<RagdollState> States => states;

    /// <summary>Into <see cref="States"/>; it begins at 0.</summary>
    public int StateIndex { get; private set; }

    public RagdollState State => states[StateIndex];

    /// <summary>While set, <see cref="SetState"/> does nothing.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Parents first.</summary>
    public IReadOnlyList<RagdollBone> Bones => _bones;

    public RagdollBone RootBone => _bones[0];

    /// <summary>
    /// Rides on the root bone with its up out of the belly and its forward towards the feet: up points down when the body
    /// lies on its face.
    /// </summary>
    public Transform RootTransform { get; private set; } = null!;

    /// <summary>Gives an animated bone, in its rest pose, a body. Add parents first.</summary>
    public RagdollBone AddBone(Transform animated, RagdollBoneSetup setup)
    {
        if (_container is null)
        {
            _container = Entity.AddChild("Ragdoll");
            _container.Transform.IgnoresParentPose = true;
        }

        var bone = new RagdollBone(_container, animated, _bones.FindLast(other => animated.IsUnder(other.Animated)), setup);
        _bones.Add(bone);
        if (_bones.Count == 1)
            RootTransform = bone.Body.Entity.AddChild("Root Bone", angles: new Vector3(90, 0, 0)).Transform;
        return bone;
    }

    /// <summary>The bone whose animated twin has this name.</summary>
    public RagdollBone? Find(string name) => _bones.Find(bone => bone.Name == name);

    /// <summary>Blends into the named state, unless locked or in it already.</summary>
    public void SetState(string name)
    {
        var index = 0;
        while (index < states.Count && states[index].Name != name)
            index++;
        if (index == states.Count)
            throw new ArgumentException($"{this} has no state \"{name}\".", nameof(name));
        if (IsLocked || index == StateIndex)
            return;

        (StateIndex, _blendFrom, _blend) = (index, _firmness, 0);
        if (State is { Firmness: 0, BlendSeconds: 0 })
            SetLimp(true);
    }

    /// <summary>Puts the physical bones, at rest, on the next animated pose.</summary>
    public void Snap() => _mustSnap = true;

    internal void RestoreAnimation()
    {
        if (_isShowingPhysics)
            _bones.ForEach(bone => bone.RestoreAnimation());
        _isShowingPhysics = false;
    }

    internal void Blend()
    {
        if (_bones.Count == 0)
            return;

        var lastRoot = RootBone.AnimatedPose.Position;
        _bones.ForEach(bone => bone.ReadAnimation());
        _blend = State.BlendSeconds > 0 ? Maths.Clamp01(_blend + Time.Delta / State.BlendSeconds) : 1;
        _firmness = Maths.Lerp(_blendFrom, State.Firmness, Maths.SmoothStep(_blend));
        _isRising = _blend < 1 && (_isRising || _isLimp == true);
        SetLimp(_firmness == 0);

        var isHeldUp = _firmness > 0 && !_isRising;
        _snaggedFor = isHeldUp && _bones.Exists(IsSnagged) ? _snaggedFor + Time.Delta : 0;
        var wasTeleported = isHeldUp && Vector3.Distance(lastRoot, RootBone.AnimatedPose.Position) > LongestStride;
        if (_mustSnap || wasTeleported || _snaggedFor > SnagSeconds)
            SnapNow();

        RideWithKinematicBone();
        foreach (var bone in _bones)
        {
            if (_firmness > 0)
                bone.Follow(_firmness, support: _isRising ? _blend : 1);
            bone.ShowPhysics();
        }

        _isShowingPhysics = true;
    }

    protected override void OnEnable()
    {
        World.Current.Get<RagdollSystem>().Add(this);
        _bones.ForEach(bone => bone.ReadAnimation());
        SnapNow();
        SetLimp(_firmness == 0);
        Snap();
    }

    protected override void OnDisable()
    {
        World.Current.Get<RagdollSystem>().Remove(this);
        RestoreAnimation();
    }

    private static bool IsSnagged(RagdollBone bone) =>
        bone.PositionAccuracy >= 1 && Vector3.Distance(bone.Transform.Position, bone.AnimatedPose.Position) > SnagDistance;

    /// <summary>Interpolated bones are shown a moment late, and would trail visibly behind one that is moved by hand.</summary>
    private void RideWithKinematicBone()
    {
        var lead = _bones.Find(bone => bone.Body.IsKinematic)?.Transform;
        var position = lead?.Position;
        if (position - _leadPosition is { } moved && moved != Vector3.Zero)
        {
            _container!.Transform.Position += moved;
            lead!.Position = position!.Value;
        }

        _leadPosition = position;
    }

    private void SnapNow()
    {
        (_mustSnap, _snaggedFor) = (false, 0);
        _container?.Transform.LocalScale = new Vector3((RootBone.Animated.Parent ?? Transform).LossyScale.Y);
        _bones.ForEach(bone => bone.Snap());
    }

    private void SetLimp(bool isLimp)
    {
        if (isLimp == _isLimp || _bones.Count == 0)
            return;

        _isLimp = isLimp;
        for (var i = 0; i < _bones.Count; i++)
        {
            if (isLimp)
                _bones[i].GoLimp();
            for (var j = 0; j < i; j++)
                _bones[i].Collider.IgnoreCollision(_bones[j].Collider, !(isLimp && MayRestOn(_bones[i], _bones[j])));
        }
    }

    /// <summary>Clips push limbs through each other, so bones only collide while limp, and only if they start apart.</summary>
    private static bool MayRestOn(RagdollBone a, RagdollBone b) =>
        a.Setup.TouchesOwnBody && b.Setup.TouchesOwnBody && a.Parent?.Parent != b && !a.Collider.Shape.Overlaps(b.Collider.Shape);
}
