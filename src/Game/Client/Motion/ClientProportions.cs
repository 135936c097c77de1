/*
 * Applies, late in each frame, the offsets and scales listed for the current body type.
 */
namespace GateDuty.Game.Client.Motion;

/// <summary>Reshapes the posed bones to suit the body type.</summary>
internal sealed class ClientProportions : Component
{
    internal required ClientConfig ClientConfig;
    internal BodyPartProportions[] MaleProportions = [];
    internal BodyPartProportions[] FemaleProportions = [];

    protected override void LateUpdate()
    {
        foreach (var part in ClientConfig.BodyType == BodyType.Female ? FemaleProportions : MaleProportions)
        {
            part.Transform.LocalPosition += part.Offset;
            // Set outright, so unlike the offset it cannot build up over frames.
            part.Transform.LocalScale = part.Scale;
        }
    }
}
