using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Client.Hits;

/// <summary>
/// Makes a character's hand hurt during a fight only, or people would come to blows by brushing past each other.
/// </summary>
internal sealed class Fist : Component
{
    internal required ClientConfig Client;

    /// <summary>
    /// These pass through the player's hands: a punch that met the player's guard would knock out its own thrower.
    /// </summary>
    internal required Collider[] Colliders;

    protected override void Start() => PlayerHandsVisual.Existing?.IgnoreCollision(Colliders);

    protected override void Update() => Entity.Tag = Client.IsFighting ? HitRecieverBase.HitSource : Entity.Untagged;
}
