namespace GateDuty.Game.Voice.Talking;

/// <summary>Keeps the voice rig at the speaker's jaw.</summary>
internal sealed class FollowPosotion : Component
{
    internal Vector3 StartPos;

    public Transform? Target { get; set; }

    protected override void Update() => Transform.Position = Target.Exists() ? Target.Position : StartPos;
}
