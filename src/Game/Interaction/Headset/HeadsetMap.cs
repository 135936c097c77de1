namespace GateDuty.Game.Interaction.Headset;

/// <summary>The groups that a headset's actions come in.</summary>
internal enum HeadsetMap
{
    Head,
    LeftHand,
    RightHand,
    LeftHandInteraction,
    RightHandInteraction,
    ExtendedButtons,
}
