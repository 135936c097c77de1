/*
 * Builds the template for a dart that sticks in what it hits. AddDart, run for each dart, puts a
 * small hit collider at the tip, with the stars and the comic word as its children, and a trail at
 * the tail. Darts does the flying and sticking, and its Stuck event sets off the effects here,
 * with more of them when the target is a client.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Throwing;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A pub dart, several sizes too big. It points along +Z.</summary>
internal static class Dart
{
    /// <summary>Short of the point, which so disappears into what it hits.</summary>
    private const float TipZ = 0.105f;

    /// <summary>
    /// Half an outline, with its straight edge on the axis, so that Ring(4) makes four fins that
    /// meet at the shaft.
    /// </summary>
    private static readonly Shape Flight =
        Drawn("M0 -70L36 -108Q42 -116 40 -126L34 -152Q32 -158 26 -154L0 -138Z", 0.006f, 0.002f)
            .Polished(Palette.Coral).Banded(-0.134f, -0.12f, Palette.White);

    private static readonly Shape Barrel =
        SmoothLathe((0.005f, -0.035f), (0.011f, -0.02f), (0.014f, 0.03f), (0.01f, 0.055f), (0.004f, 0.066f))
            .Polished(Palette.Gold)
        + Torus(0.0125f, 0.002f).Row(4, y: 0.01f).At(y: 0.015f).Polished(Palette.Navy);

    /// <summary>
    /// Built upright, then laid along Z, and only then scaled, so the 1.3 stretches the length and
    /// the 1.5 the thickness. The point ends at (0.094 + 0.03) × 1.3 = 0.161, which is 0.056 beyond
    /// TipZ. Changing these numbers means checking TipZ, the box collider and the trail.
    /// </summary>
    private static readonly Shape Model =
        (Barrel + Cone(0.0038f, 0.06f).At(y: 0.094f).Polished(Palette.Steel)
         + Cylinder(0.0048f, 0.11f).At(y: -0.085f).Polished(Palette.Navy) + Flight.Ring(4).Turned(y: 45))
        .Turned(x: 90).Scaled(1.5f, 1.5f, 1.3f);

    public static readonly Template<Pickup> Template = new Item("Dart", 0.06f, Model)
    {
        Tag = ItemTag.ItemDart,
        Hold = Hold.Pinch(at: Vector3.Zero, angles: new Vector3(10, -46, 0)),
        Impact = ImpactSounds.Metal,
        Reaction = Emotion.ForceEyeClose,
        Wear = new Wear(SocketCategory.Pocket, Angles: new Vector3(-90, 0, 0)),
        Colliders = (model, _) => model.AddBox(Bounds.Around(new Vector3(0, 0, -0.06f), new Vector3(0.024f, 0.024f, 0.26f))),
        Extras = AddDart,
    };

    private static void AddDart(Pickup pickup, Entity model)
    {
        pickup.Costs(30);
        pickup.LandsSoftly();
        var tip = model.AddChild("Tip", Vector3.Forward * TipZ);
        var stars = tip.AddStars(scale: 0.45f);
        var ouch = tip.AddComicWord(ComicWords.Ouch, 0.26f);
        var dart = pickup.Entity.Add(new Darts
        {
            Pickup = pickup,
            HitCollider = tip.Add(new SphereCollider { Radius = 0.018f }),
            LookAtTrajectory = true,
            HitGreater = true,
            HitVelocity = -1,
            TrailRenderer = model.AddChild("Trail", Vector3.Back * 0.19f).Add(new TrailRenderer
            {
                Seconds = 0.18f,
                Width = 0.025f,
                WidthAlong = Curve.Linear((0, 1), (1, 0)),
                EndColor = Color.White.WithAlpha(0),
            }),
        });
        // Runs after the sticking, as it reads the joint to learn what was hit. A missing joint or
        // body, or a body with no ClientConfig above it, ends the handler after the stars and the
        // sound.
        dart.Stuck += () =>
        {
            stars.Play();
            AudioManager.Instance.PlaySound(ToySounds.DartHit, tip.Transform);
            if (dart.Joint?.ConnectedBody?.GetInParents<ClientConfig>() is not { } client)
                return;

            client.Yelp();
            // The word is a child of the tip and tilts with the dart, so it is set upright in the
            // world before it plays.
            ouch.Transform.Rotation = Quaternion.Identity;
            ouch.PlayAt(tip.Transform.Position + Vector3.Up * 0.16f);
        };
    }
}
