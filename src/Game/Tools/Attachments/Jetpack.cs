/*
 * Launches the client it is attached to, once. OnAttach picks out the wearer, moves their state
 * machine to RejectJetpack and calls Ignite for flames, voice line and sound. If that client is
 * the one QueueController currently holds, the hatch, conveyor and item silhouettes are dealt with
 * too. From then on Update waits for the client to be destroyed and removes the jetpack with them.
 */
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Scenery;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Attachments;

/// <summary>Strapped to a client, it takes them out through the roof. It works once.</summary>
internal sealed class Jetpack : Component
{
    internal required Socketable Socketable;
    internal required ParticleSystem[] Particles;
    internal required Sound FireStartSound;

    private bool _wasActivated;
    /// <summary>
    /// Null until a launch, so Update leaves an unused jetpack alone.
    /// </summary>
    private ClientConfig? _clientConfig;

    protected override void Start() => Socketable.OnAttach += OnAttach;

    protected override void OnDestroy() => Socketable.OnAttach -= OnAttach;

    protected override void Update()
    {
        // Or it would fall back out of the sky, still burning.
        if (_clientConfig is { IsDestroyed: true })
            Entity.Destroy();
    }

    private void OnAttach()
    {
        if (_wasActivated)
            return;

        // Set before the wearer is checked, so the first attachment uses it up even on staff or a
        // client under arrest, where nothing ignites.
        _wasActivated = true;
        var wearer = Socketable.LastSocket?.GetInParents<ClientConfig>();
        if (wearer is not { IsStaff: false, StateMachine.IsUnderArrest: false } client)
            return;

        _clientConfig = client;
        client.StateMachine.ChangeState(ClientStates.RejectJetpack);
        Ignite();
        // Any other client still flies off, but the checkpoint's hatch and conveyor are left as
        // they are.
        if (client != QueueController.Existing?.ClientConfig)
            return;

        JetpackHatchAirport.Existing?.Open();
        ConveyorService.Existing?.ToFinish();
        PocketPropsSpawner.Existing?.HideIllegalItemSilhouettes(client);
    }

    private void Ignite()
    {
        foreach (var flames in Particles)
        {
            flames.Entity.SetActive(true);
            flames.Play();
        }

        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Player attached a jetpack to you");
        AudioManager.Existing?.PlaySound(FireStartSound, Transform);
    }
}
