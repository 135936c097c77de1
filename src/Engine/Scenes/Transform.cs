namespace GateDuty.Engine.Scenes;

/// <summary>An entity's place in the tree and in space. World values are worked out when they are next read.</summary>
public sealed class Transform : SceneNode
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private int _version;
    private bool _isStale = true;

    internal Transform(Entity entity, Transform? parent)
    {
        Entity = entity;
        Parent = parent;
        Siblings.Add(this);
    }

    public Entity Entity { get; }

    public string Name => Entity.Name;

    public override bool IsDestroyed => Entity.IsDestroyed;

    public Transform? Parent { get; private set; }

    /// <summary>Makes its local values world values: it lives and dies with its parent, but does not move with it.</summary>
    public bool IgnoresParentPose
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The topmost ancestor, or this transform when it has no parent.</summary>
    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live list: copy it before reparenting in a loop.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children; later ones are drawn on top in a screen.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, Unit(value));
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Pose LocalPose
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Space?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Space is null ? value : Space.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>The world scale along this transform's own axes; any skew from its parents is dropped.</summary>
    public Vector3 LossyScale => Space is null
        ? _localScale
        : new Vector3(
            Vector3.Dot(TransformVector(Vector3.Right), Right),
            Vector3.Dot(TransformVector(Vector3.Up), Up),
            Vector3.Dot(TransformVector(Vector3.Forward), Forward));

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>For row vectors, as everywhere in <c>System.Numerics</c>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _matrix;
        }
    }

    /// <summary>The identity when the transform is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Differs from its last reading whenever this transform or a parent has been changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private protected override Entity Owner => Entity;

    /// <summary>What the local values are relative to.</summary>
    private Transform? Space => IgnoresParentPose ? null : Parent;

    private List<Transform> Siblings => Parent?.ChildList ?? World.Current.Roots;

    /// <summary>Moves it under another parent, or to the scene's top level when that is null or destroyed.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Entity} cannot become a child of {parent.Entity}, which is below it.");

        var (pose, scale) = (Pose, LossyScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkStale();

        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, LossyScale);
        }

        Entity.RefreshActivity();
        NotifyReparented();
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The direct child of that name.</summary>
    public Transform? FindChild(string name) => ChildList.Find(child => child.Name == name);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Turns and scales.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>Only turns.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world) => InverseTransformVector(world - Position);

    public Vector3 InverseTransformVector(Vector3 world) =>
        Divide(_localRotation.Inverted * (Space?.InverseTransformVector(world) ?? world), _localScale);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.LookRotation(point - Position, up);

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    /// <summary>Swings about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Pose = new Pose(point + turn * (Position - point), turn * Rotation);
    }

    public override string ToString() => Entity.ToString();

    /// <summary>Takes it out of the tree but keeps its parent, so that its last world pose stays readable.</summary>
    internal void Unlist() => Siblings.Remove(this);

    private static Quaternion Unit(Quaternion rotation)
    {
        // An already normal value is kept bit for bit, so that writing back what was read is no change.
        var lengthSquared = rotation.LengthSquared();
        if (MathF.Abs(lengthSquared - 1) < 0.000002f)
            return rotation;
        return lengthSquared > 0 ? Quaternion.Normalize(rotation) : Quaternion.Identity;
    }

    /// <summary>An axis that is scaled to nothing is left undivided, so that no pose turns into NaN.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(scale), new Vector3(1e-9f)), Vector3.One, scale);

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildList)
        {
            if (!child.IgnoresParentPose)
                child.MarkStale();
        }
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        if (Space is { } space)
        {
            _matrix *= space.LocalToWorld;
            _rotation = space._rotation * _localRotation;
        }

        _version++;
        _isStale = false;
    }

    private void NotifyReparented()
    {
        for (var i = 0; i < Entity.ComponentList.Count; i++)
            Entity.ComponentList[i].Notify(Callback.OnReparented);
        for (var i = 0; i < ChildList.Count; i++)
            ChildList[i].NotifyReparented();
    }
}
