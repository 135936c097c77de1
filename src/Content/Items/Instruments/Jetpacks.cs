/*
 * Builds the wearable jetpack from one rocket that is mirrored into a pair. The template's Extras
 * callback shrinks the model to its unheld size, then adds the Jetpack component with one exhaust
 * under each tank. Both the tanks and the exhausts are placed by the same offset, which keeps the
 * flames under the nozzles.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Attachments;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The jetpack, upright, with its straps towards +Z.</summary>
internal static class Jetpacks
{
    private const float TankX = 0.19f;

    /// <summary>
    /// Drawn round its own axis, with the fin towards +X. Pack moves it out to TankX before
    /// mirroring, so both fins point away from the wearer. Only the porthole is mirrored from front
    /// to back.
    /// </summary>
    private static readonly Shape Rocket =
        SmoothLathe((0.05f, 0.08f), (0.082f, 0.15f), (0.088f, 0.33f), (0.07f, 0.47f), (0, 0.6f)).Polished(White)
            .Banded(0.45f, 0.6f, Banned).Banded(0.17f, 0.21f, Banned)
        + Lathe((0.068f, 0), (0.06f, 0.035f), (0.04f, 0.085f)).Polished(Slate)
        + Prism(0.012f, 0.003f, (0.07f, 0.27f), (0.15f, 0.13f), (0.15f, 0.03f), (0.06f, 0.12f)).Polished(Yellow)
        + (Torus(0.028f, 0.007f).Polished(Steel) + Cylinder(0.027f, 0.006f).Polished(Sky)).Forwards().At(0, 0.34f, 0.087f)
            .MirroredZ();

    /// <summary>
    /// Runs from the pack over the shoulder, down the chest and back under the arm. It passes the
    /// chest at x = 0.11, which is where the 0.22 wide cross strap ends.
    /// </summary>
    private static readonly Shape Strap = Tube(
        0.014f,
        (0.1f, 0.36f, 0.03f), (0.11f, 0.46f, 0.2f), (0.11f, 0.36f, 0.36f),
        (0.11f, 0.2f, 0.385f), (0.18f, 0.1f, 0.25f), (0.12f, 0.15f, 0.03f));

    private static readonly Shape Pack = Rocket.At(x: TankX).Mirrored()
        + Box(0.26f, 0.27f, 0.09f, 0.03f).Polished(Navy).At(y: 0.27f)
        + Star(0.055f, 0.012f).Polished(Yellow).At(0, 0.28f, -0.046f)
        + Strap.Mirrored().Painted(Leather)
        + Box(0.22f, 0.026f, 0.014f).Painted(Leather).At(0, 0.27f, 0.39f)
        + (Cylinder(0.036f, 0.016f, 0.004f).Polished(Yellow) + Dome(0.022f).Polished(Banned).At(y: 0.004f)).Forwards()
            .At(0, 0.27f, 0.4f);

    public static readonly Template<Pickup> Twin = new Item("Jetpack", 2.5f, Pack)
    {
        Tag = ItemTag.ItemJetpack,
        Hold = Hold.Wrap(new Vector3(TankX, 0.2f, 0)),
        Impact = ImpactSounds.Metal,
        Wear = new Wear(SocketCategory.Necklace, new Vector3(0, 0.45f, 0.21f)),
        Extras = (pickup, model) =>
        {
            var socketable = pickup.Require<Socketable>();
            // The model takes the same scale at once, so that it starts out at the size it has
            // when not held.
            socketable.UngrabScale = 0.34f;
            model.Transform.LocalScale = new Vector3(socketable.UngrabScale);
            pickup.Entity.Add(new Jetpack
            {
                Socketable = socketable,
                Particles = [AddExhaust(model, -TankX), AddExhaust(model, TankX)],
                FireStartSound = InstrumentSounds.Ignition,
            });
            pickup.CostsInShop(500);
        },
    };

    private static ParticleSystem AddExhaust(Entity model, float x)
    {
        // Half a turn about X points the fire downwards, out of the nozzle.
        var flames = model.AddChild("Nozzle", new Vector3(x, 0.02f, 0), Vector3.Right * 180).AddFire();
        // With no gravity, speed alone carries the flames. The sprites are turned over too, to
        // within 10 degrees of upside down.
        foreach (var layer in flames.GetAllInChildren<ParticleSystem>())
            (layer.Speed, layer.Gravity, layer.Rate, layer.Rotation) = ((1.1f, 1.7f), 0, layer.Rate * 2, (170, 190));

        // Added after the loop, which would otherwise change the smoke's gravity and rotation as
        // well. The sorting order of -1 draws it behind the flames.
        var smoke = flames.Entity.AddSmoke(White, 1.3f);
        (smoke.Rate, smoke.Speed, smoke.Drag, smoke.Renderer.SortingOrder) = (22, (1.4f, 2), 2, -1);
        return flames;
    }
}
