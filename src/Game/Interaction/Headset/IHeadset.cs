namespace GateDuty.Game.Interaction.Headset;

/// <summary>A headset and its controllers, read through named actions. A host that has one provides it to the world.</summary>
internal interface IHeadset
{
    /// <summary>The player has asked to be put back in the middle of the play area.</summary>
    event Action? Recentered;

    /// <summary>An axis from 0 to 1, or a button as 0 or 1.</summary>
    float ReadValue(HeadsetAction action);

    Vector2 ReadStick(HeadsetAction action);

    /// <summary>In tracking space, whose origin is on the floor.</summary>
    Vector3 ReadPosition(HeadsetAction action);

    Quaternion ReadRotation(HeadsetAction action);
}
