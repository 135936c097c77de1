/*
 * Burns ink along the beam's own ray instead of the player's view. LateUpdate turns IsInProcess
 * into a drive of 0 or 1, which moves the trigger and goes to Pulse with whatever the ray hits.
 * Burn is the effect at that spot: brush, voice line, sound and sparks.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Grooming;

/// <summary>A laser that burns away the ink under its beam.</summary>
internal sealed class TatooRemover : PulsingTool
{
    internal required LightBeam Beam;

    /// <summary>Played at the spot with each pulse.</summary>
    internal required ParticleSystem Sparks;
    internal float MinTimeBetweenLines = 5;

    protected override void OnInteract()
    {
    }

    protected override void OnDisengage()
    {
    }

    protected override void LateUpdate()
    {
        var drive = IsInProcess ? 1 : 0;
        Trigger.UpdateLerp(drive);
        // Out of the hand there is no aim, so the beam gets a null hit and Pulse is skipped.
        var hit = Pickup.CheckIsGrabbed() ? Aim(Beam.Ray) : null;
        if (IsInProcess)
            Beam.Show(hit);
        else
            Beam.Hide();

        // A hit is passed on even with a drive of 0.
        if (hit is not null)
            Pulse(hit.Value, drive);
    }

    protected override void Burn(RaycastHit hit, float size)
    {
        Brush.Draw(hit.Collider.Entity, hit.Point, size);
        Voice.SayFirstAtOnce("Player is removing your tattoo.", MinTimeBetweenLines);
        AudioManager.Existing?.PlaySound(BurnSound, Transform);
        Sparks.PlayAt(hit.Point);
    }
}
