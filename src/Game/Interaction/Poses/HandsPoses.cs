namespace GateDuty.Game.Interaction.Poses;

/// <summary>An authored finger pose, for either hand.</summary>
internal sealed class HandsPoses
{
    internal HandPose HandLeft;
    internal HandPose HandRight;

    public ref HandPose Of(HandType hand) => ref hand == HandType.Left ? ref HandLeft : ref HandRight;
}
