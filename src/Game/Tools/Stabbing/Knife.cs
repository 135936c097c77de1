using GateDuty.Engine.Physics;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Stabbing;

/// <summary>A blade that sticks in the bodies which a hand drives it into, until it is pulled out again.</summary>
internal sealed class Knife : Component
{
    internal required Pickup Pickup;

    /// <summary>Where the blade starts; it runs along this one's +Z.</summary>
    internal required Transform RaycastOrigin;

    internal required LayerMask RaycastLayers;
    internal required Collider Collider;

    /// <summary>What a client with the blade in them looks at.</summary>
    internal required EyeTarget EyeTarget;

    /// <summary>The knife's own axis, of ones and zeroes, along which it slides and about which it turns.</summary>
    internal required Vector3 JointMotionAxis;

    /// <summary>Metres from the entry point back to where the knife's origin rests: about its distance to the tip.</summary>
    internal required float JointAnchorOffset;

    internal float RayLength = 0.2f;

    /// <summary>Metres that it may slide either way.</summary>
    internal float JointLinearOffset = 0.07f;

    /// <summary>Metres that it must be drawn back to come out.</summary>
    internal float JointBreakOffset = 0.06f;

    /// <summary>The slowest stab, m/s.</summary>
    internal float TriggerVelocity = 2;

    /// <summary>The least cosine between the blade and a stab or a push.</summary>
    internal float TriggerDot = 0.5f;

    /// <summary>Metres by which a hand must lead the knife to push it in.</summary>
    internal float TriggerPressure = 0.1f;

    internal float HitBruiseForce = 3;
    internal float PositionDamper = 1000;

    private readonly RaycastHit[] _hits = new RaycastHit[16];
    private readonly List<Penetration> _penetrations = [];

    /// <summary>With the blade's direction.</summary>
    public event Action<Penetration, Vector3>? OnPenetrationAdded;

    /// <summary>Every physics step, with the share of its travel that the knife has slid, and the blade's direction.</summary>
    public event Action<Penetration, float, Vector3>? OnPenetrationUpdated;

    public event Action<Penetration>? OnPenetrationRemoved;

    public bool IsStuck => _penetrations.Count > 0;

    private Rigidbody Body => Pickup.Rigidbody;

    private Vector3 Blade => RaycastOrigin.Forward;

    /// <summary>A knife that is stuck in something does not fly home.</summary>
    public void PenetrationBegined() => Pickup.IsAutoRespawnable = false;

    public void PenetrationEnded() => Pickup.IsAutoRespawnable = true;

    protected override void FixedUpdate()
    {
        if (Pickup.CheckIsGrabbed())
            Probe();

        for (var i = _penetrations.Count - 1; i >= 0; i--)
        {
            if (!Holds(_penetrations[i]))
                Release(_penetrations[i]);
        }
    }

    protected override void OnDisable()
    {
        while (IsStuck)
            Release(_penetrations[^1]);
    }

    private void Probe()
    {
        var blade = new Ray(RaycastOrigin.Position, Blade);
        var count = PhysicsQuery.RaycastAll(blade, _hits, RayLength, RaycastLayers, triggers: false);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Body is not { } body || body == Body)
                continue;

            if (PenetrationOf(body) is { } penetration)
                PassThrough(penetration, hit.Collider);
            else if (IsPushed() || IsAlongBlade(Body.Velocity - body.VelocityAt(hit.Point), TriggerVelocity))
                Penetrate(body, hit);
        }
    }

    private Penetration? PenetrationOf(Rigidbody body)
    {
        foreach (var penetration in _penetrations)
        {
            if (penetration.Body == body)
                return penetration;
        }

        return null;
    }

    private bool IsPushed()
    {
        var hand = Pickup.IsGrabbedBy(HandType.Left) ? HandType.Left : HandType.Right;
        return IsAlongBlade(HandsGrabber.Instance.ControllerAttachPoint(hand).Position - Body.Position, TriggerPressure);
    }

    private bool IsAlongBlade(Vector3 vector, float leastLength) =>
        vector.Length() >= leastLength && Vector3.Dot(vector.Normalized, Blade) >= TriggerDot;

    private void PassThrough(Penetration penetration, Collider collider)
    {
        if (penetration.Colliders.Contains(collider))
            return;

        penetration.Colliders.Add(collider);
        Collider.IgnoreCollision(collider);
    }

    private void Penetrate(Rigidbody body, RaycastHit hit)
    {
        var entry = body.Transform.InverseTransformPoint(hit.Point);
        var penetration = new Penetration(body, AddJoint(body, hit.Point), [], entry, body.GetInParents<ClientConfig>());
        PassThrough(penetration, hit.Collider);
        _penetrations.Add(penetration);
        PenetrationBegined();

        if (penetration.Client is { } client)
        {
            // The blow comes first, or the anger at it would replace the tears.
            body.Get<HitReciever>()?.Hit(null, hit.Point, HitBruiseForce * Blade);
            if (!client.HittedByKnife.Contains(EyeTarget))
            {
                client.HittedByKnife.Add(EyeTarget);
                client.EmotionsController.ChangeEmotion(Emotion.Cry);
            }
        }

        OnPenetrationAdded?.Invoke(penetration, Blade);
    }

    private ConfigurableJoint AddJoint(Rigidbody body, Vector3 entry)
    {
        Log.Info("AddJoint");
        var anchor = entry + JointAnchorOffset * (Body.Position - entry).Normalized;
        var grip = new JointDrive(1, PositionDamper);
        return Entity.Add(new ConfigurableJoint
        {
            ConnectedBody = body,
            ConnectedAnchor = body.Transform.InverseTransformPoint(anchor),
            LinearMotion = OnMotionAxis(JointMotion.Limited),
            AngularMotion = OnMotionAxis(JointMotion.Free),
            LinearLimit = JointLinearOffset,
            LinearDrive = grip,
            AngularDrive = grip,
        });
    }

    private JointAxes OnMotionAxis(JointMotion motion)
    {
        return new JointAxes(On(JointMotionAxis.X), On(JointMotionAxis.Y), On(JointMotionAxis.Z));

        JointMotion On(float component) => component != 0 ? motion : JointMotion.Locked;
    }

    /// <summary>Reports how far the knife has slid. False once it is out, or the body has gone.</summary>
    private bool Holds(Penetration penetration)
    {
        if (!penetration.Body.IsActiveAndEnabled)
            return false;

        var anchor = penetration.Body.Transform.TransformPoint(penetration.Joint.ConnectedAnchor);
        var drawnBack = Vector3.Dot(Transform.InverseTransformVector(anchor - Body.Position), JointMotionAxis);
        OnPenetrationUpdated?.Invoke(penetration, MathF.Abs(drawnBack / JointLinearOffset), Blade);
        return drawnBack < JointBreakOffset;
    }

    private void Release(Penetration penetration)
    {
        _penetrations.Remove(penetration);
        if (penetration.Client.OrNull() is { } client && !_penetrations.Exists(other => other.Client == client))
            Relieve(client);
        OnPenetrationRemoved?.Invoke(penetration);

        foreach (var collider in penetration.Colliders.Where(collider => collider.Exists()))
            Collider.IgnoreCollision(collider, ignore: false);
        penetration.Joint.Enabled = false;
        penetration.Joint.Remove();
        if (!IsStuck)
            PenetrationEnded();
    }

    private void Relieve(ClientConfig client)
    {
        if (client.HittedByKnife.Remove(EyeTarget) && client.HittedByKnife.Count == 0)
            client.EmotionsController.ChangeEmotion(Emotion.None);
    }
}
