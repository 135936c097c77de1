namespace GateDuty.Game.Interaction.Common;

/// <summary>Copies another transform's pose, keeping the offset that it had when it woke.</summary>
internal sealed class CPC : Component
{
    internal Transform? Ref;

    private Pose _offset = Pose.Identity;

    protected override void Awake()
    {
        if (Ref.Exists())
            _offset = new Pose(Transform.Position - Ref.Position, Ref.Rotation.Inverted * Transform.Rotation);
    }

    protected override void Update()
    {
        if (Ref.Exists())
            Transform.Pose = Ref.Pose * _offset;
    }
}
