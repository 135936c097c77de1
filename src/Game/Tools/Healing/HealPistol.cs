/*
 * Update does the aiming: it moves the trigger, lays the circle on the touched surface and hands
 * the hit to Pulse together with _triggerValue. That value is 1 from OnInteract until OnDisengage
 * or Rest sets it back to 0. Burn heals the client that owns the hit collider, if there is one,
 * and plays the voice line, sound and particles on any surface.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tools.Healing;

/// <summary>Mends bruises, fever and drink, a little with each pulse that lands under the crosshair.</summary>
internal sealed class HealPistol : PulsingTool
{
    private const float NormalTemperature = 36.6f;
    private const float LeastAlcohol = 0.1f;
    private const float BlissSeconds = 3;

    /// <summary>The target on the touched surface, scaled by <see cref="CircleSizeMultiplier"/> times the brush.</summary>
    internal required Transform Circle;
    internal float CircleSizeMultiplier = 20;
    internal required ParticleSystem BurnParticle;
    internal required ParticleSystem IdleParticle;

    /// <summary>How much of a swelling one pulse takes away, and within what radius per unit of the circle's scale.</summary>
    internal required float HealMultiplier;
    internal required float HealShapeDistanceMultiplier;

    /// <summary>Degrees Celsius a pulse.</summary>
    internal float FeverHealMultiplier = 0.1f;
    internal float DrunkHealMultiplier = 0.03f;
    internal float MinTimeBetweenLines = 3;

    private float _triggerValue;

    protected override void OnInteract() => _triggerValue = 1;

    protected override void OnDisengage() => _triggerValue = 0;

    protected override void Rest()
    {
        base.Rest();
        // Cleared here too, or the pistol would still count as triggered at the next grab.
        _triggerValue = 0;
        Circle.Entity.SetActive(false);
        IdleParticle.Stop();
        BurnParticle.Stop();
    }

    protected override void Update()
    {
        // Comes before the grab check, so that the trigger still eases back once the pistol has
        // been let go.
        Trigger.UpdateLerp(_triggerValue);
        if (!Pickup.CheckIsGrabbed())
            return;

        if (_triggerValue >= 1)
            IdleParticle.Play();
        else
            IdleParticle.Stop();

        // Without an aim from the input, the pistol points along its own line.
        var origin = MobileInput.Aim ?? Line.Transform;
        var touched = Aim(new Ray(origin.Position, origin.Forward));
        // The circle depends on the aim alone, so it also shows where a pulse would land before
        // the trigger is pulled.
        Circle.Entity.SetActive(touched is not null);
        if (touched is not { } hit)
            return;

        BurnParticle.Transform.Pose = Circle.Pose = new Pose(hit.Point, Quaternion.LookRotation(hit.Normal));
        // With the default multiplier, a brush size of 0.01 gives a circle scale of 0.2.
        Circle.LocalScale = new Vector3(BrushSizeAt(hit) * CircleSizeMultiplier);
        Pulse(hit, _triggerValue);
    }

    protected override void Burn(RaycastHit hit, float size)
    {
        if (hit.Collider.GetInParents<ClientConfig>() is { } client)
            Heal(client, hit.Point, size);

        Voice.SayFirstAtOnce("Healing", MinTimeBetweenLines);
        AudioManager.Existing?.PlaySound(BurnSound, hit.Point);
        BurnParticle.Play();
    }

    private void Heal(ClientConfig client, Vector3 point, float size)
    {
        // The check precedes a whole step, so the last one may end just under normal: 36.65 goes
        // to 36.55 and stays there.
        if (client.Temperature.Value > NormalTemperature)
            client.Temperature.Value -= FeverHealMultiplier;
        // The threshold is larger than the default step of 0.03, which keeps the level above zero:
        // 0.1 drops to 0.07 and is then left alone. A step above LeastAlcohol could take it
        // negative.
        if (client.AlcoholLevel.Value >= LeastAlcohol)
            client.AlcoholLevel.Value -= DrunkHealMultiplier;

        Brush.Draw(client, point, size);
        // The radius grows with CircleSizeMultiplier, so changing the look of the circle also
        // changes how far a pulse heals.
        client.BruisesController.HealShapes(point, HealShapeDistanceMultiplier * CircleSizeMultiplier * size, HealMultiplier);
        client.EmotionsController.ChangeEmotion(Emotion.Exstase, BlissSeconds);
    }
}
