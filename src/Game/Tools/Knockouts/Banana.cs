using GateDuty.Engine.Physics;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Knockouts;

/// <summary>Lies where it lands, until someone walks onto it.</summary>
internal sealed class Banana : Component, ICollisionEnter
{
    internal required Pickup Pickup;

    /// <summary>Those of the bodies that can slip on it.</summary>
    internal required LayerMask Layers;

    internal required LayerMask GroundLayers;
    internal required Sound Sound;

    /// <summary>Metres a second with which the nearest bones are pulled towards it.</summary>
    internal float BodyImpulse = 20;

    /// <summary>Metres a second with which it shoots away, and as many upwards.</summary>
    internal float BananaImpulse = 5;

    /// <summary>Seconds for which it lasts once used.</summary>
    internal float DestroyTime = 0.5f;

    private bool _wasUsed;

    public event Action<ClientConfig>? Slipped;

    public void OnCollisionEnter(Collision collision)
    {
        var peel = Pickup.Rigidbody;
        if (_wasUsed || Pickup.CheckIsGrabbed() || peel.IsKinematic)
            return;

        if (GroundLayers.Contains(collision.Entity.Layer))
            peel.Velocity = peel.AngularVelocity = Vector3.Zero;

        if (collision.Body is { } foot && Layers.Contains(foot.Entity.Layer)
            && foot.GetInParents<ClientConfig>() is { StateMachine.CurrentState: ClientStates.Walk } client)
        {
            Trip(client, foot);
        }
    }

    private void Trip(ClientConfig client, Rigidbody foot)
    {
        _wasUsed = true;
        Pickup.Rigidbody.AddForce(BananaImpulse * (foot.Velocity.Normalized + Vector3.Up), ForceMode.VelocityChange);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Slipped on banana");
        client.StateMachine.ChangeState(ClientStates.Knockout);
        client.Ragdoll.Explosion(BodyImpulse, Transform.Position, ForceMode.VelocityChange);
        AudioManager.Existing?.PlaySound(Sound, Transform.Position);
        Entity.Add(new DestroyTimer { DestroyTime = DestroyTime });
        Slipped?.Invoke(client);
    }
}
