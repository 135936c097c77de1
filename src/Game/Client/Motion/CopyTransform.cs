namespace GateDuty.Game.Client.Motion;

/// <summary>Gives one transform the world pose of another, at a chosen moment of the frame.</summary>
internal sealed class CopyTransform : Component
{
    internal required Transform Copy;
    internal required Transform Target;
    internal CopyUpdateType UpdateType;

    internal enum CopyUpdateType
    {
        None,
        Fixed,
        Update,
        Late,
    }

    protected override void FixedUpdate() => CopyAt(CopyUpdateType.Fixed);

    protected override void Update() => CopyAt(CopyUpdateType.Update);

    protected override void LateUpdate() => CopyAt(CopyUpdateType.Late);

    private void CopyAt(CopyUpdateType moment)
    {
        if (moment == UpdateType)
            Copy.Pose = Target.Pose;
    }
}
