namespace GateDuty.Engine.Physics;

/// <summary>
/// Ties the body on its entity, which it adds if there is none, to another body or to the world. The rest pose is how the
/// two transforms stand when it wakes, and again whenever <see cref="ConnectedBody"/> is set.
/// </summary>
public abstract class Joint : Component
{
    private Vector3 _connectedAnchor;
    private bool _isConnected;

    /// <summary>The joint has given way, and removes itself.</summary>
    public event Action? Broke;

    public override int WakeOrder => -1010;

    public Rigidbody Body { get; private set; } = null!;

    /// <summary>Null means the world. The joint holds nothing while this body is inactive or destroyed.</summary>
    public Rigidbody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            if (_isConnected)
                CaptureRestPose();
        }
    }

    /// <summary>In the entity's local space.</summary>
    public Vector3 Anchor
    {
        get;
        set
        {
            field = value;
            CaptureConnectedAnchor();
        }
    }

    /// <summary>In the connected body's local space, or the world's. Setting it ends the automatic one.</summary>
    public Vector3 ConnectedAnchor
    {
        get => _connectedAnchor;
        set => (_connectedAnchor, AutoConfigureConnectedAnchor) = (value, false);
    }

    /// <summary>Whether the connected anchor is put where <see cref="Anchor"/> is in the rest pose. Default true.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get;
        set
        {
            field = value;
            CaptureConnectedAnchor();
        }
    } = true;

    /// <summary>Turns the joint's axes away from the entity's own.</summary>
    public Quaternion Frame { get; set; } = Quaternion.Identity;

    /// <summary>Whether the two bodies still collide. Default false.</summary>
    public bool EnableCollision { get; set; }

    /// <summary>Newtons. Default infinity.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Newton metres. Default infinity.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>What the joint put on its own body in the last step, in world space.</summary>
    public Vector3 CurrentForce { get; internal set; }

    /// <inheritdoc cref="CurrentForce"/>
    public Vector3 CurrentTorque { get; internal set; }

    internal JointSettings Settings = new();

    /// <summary>The own body's rotation at rest, relative to the connected body.</summary>
    internal Quaternion RestRotation { get; private set; } = Quaternion.Identity;

    internal bool IsInSolver { get; set; }

    internal void Break()
    {
        Enabled = false;
        Remove();
        Log.Guard(Broke, this);
    }

    protected override void Awake()
    {
        Body = Entity.GetOrAdd<Rigidbody>();
        _isConnected = true;
        CaptureRestPose();
    }

    protected override void OnEnable() => Simulation.Current.Solver.Add(this);

    private void CaptureRestPose()
    {
        RestRotation = (ConnectedBody?.Transform.Rotation ?? Quaternion.Identity).Inverted * Transform.Rotation;
        CurrentForce = CurrentTorque = Vector3.Zero;
        CaptureConnectedAnchor();
    }

    private void CaptureConnectedAnchor()
    {
        if (!_isConnected || !AutoConfigureConnectedAnchor)
            return;

        var world = Transform.TransformPoint(Anchor);
        _connectedAnchor = ConnectedBody?.Transform.InverseTransformPoint(world) ?? world;
    }
}
