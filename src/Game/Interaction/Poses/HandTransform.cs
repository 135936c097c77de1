namespace GateDuty.Game.Interaction.Poses;

/// <summary>The finger bones of one hand model: three to a finger, from knuckle to tip.</summary>
internal sealed record HandTransform(
    Transform[] Index, Transform[] Middle, Transform[] Ring, Transform[] Pinky, Transform[] Thumb)
{
    public IReadOnlyList<Transform[]> Fingers { get; } = [Index, Middle, Pinky, Ring, Thumb];

    public HandPose CapturePose() =>
        new(FingerPose.Of(Index), FingerPose.Of(Middle), FingerPose.Of(Ring), FingerPose.Of(Pinky), FingerPose.Of(Thumb));

    public void ApplyPose(in HandPose pose)
    {
        pose.Index.ApplyTo(Index);
        pose.Middle.ApplyTo(Middle);
        pose.Ring.ApplyTo(Ring);
        pose.Pinky.ApplyTo(Pinky);
        pose.Thumb.ApplyTo(Thumb);
    }
}
