/*
 * Builds a tea flask together with the cork that belongs to it. Creating the template makes the
 * bottle as an ordinary item, whose Extras then call Plug to seat a second pickup in the neck.
 * From there a Bung component ties the two together: it is given both pickups, the seat and the
 * cork's colliders.
 */
using GateDuty.Content.Hands;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Holders;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Headset;

/// <summary>A flask whose cork one hand pulls while the other holds it.</summary>
internal static class Flask
{
    /// <summary>
    /// Height of the bottle's mouth. The steel ring, the dark disc and the cork's seat are all
    /// placed by it, so they move together when it changes.
    /// </summary>
    private const float Lip = 0.24f;

    private static readonly Shape Bottle =
        Shape.Lathe((0.036f, 0), (0.042f, 0.008f), (0.042f, 0.15f), (0.034f, 0.18f), (0.02f, 0.205f), (0.02f, Lip))
            .Polished(Palette.Coral).Banded(0.05f, 0.12f, Palette.Cream)
        + Shape.Torus(0.02f, 0.005f).Polished(Palette.Steel).At(y: Lip)
        + Shape.Cylinder(0.016f, 0.002f).Painted(Palette.Ink).At(y: Lip + 0.001f)
        + Shape.Text("TEA", 0.022f).Painted(Palette.Navy).Wrapped(0.0425f).At(y: 0.085f);

    /// <summary>
    /// Modelled about the lip: it reaches 0.015 below zero, so its narrow end sinks into the neck.
    /// </summary>
    private static readonly Shape Stopper =
        Shape.Lathe((0.013f, -0.015f), (0.019f, 0.025f)).Painted(Palette.Wood)
        + Shape.Cylinder(0.024f, 0.014f, 0.005f).Polished(Palette.Navy).At(y: 0.03f);

    private static readonly Item Cork = new("Cork", 0.05f, Stopper) { Impact = ImpactSounds.Soft, WhenLeft = WhenLeft.Stays };

    public static readonly Template<Pickup> Template = new Item("Tea Flask", 0.5f, Bottle) { Extras = (flask, _) => Plug(flask) };

    private static void Plug(Pickup flask)
    {
        var seat = flask.Entity.AddChild("Seat", Vector3.Up * Lip);
        var cork = Cork.AddTo(seat.AddChild("Cork"));
        (cork.Rigidbody.IsKinematic, cork.Rigidbody.Interpolation) = (true, Interpolation.None);
        cork.IgnorePreviousKinematicState = true;

        var model = cork.MainGrip!.Entity;
        var solid = model.Require<Collider>();
        // The solid collider starts disabled, as the cork sits inside the neck, and is handed to
        // Bung beside a separate trigger sphere.
        solid.Enabled = false;
        solid.IgnoreCollision(flask.MainGrip!.Require<Collider>());
        var bung = cork.Entity.Add(new Bung
        {
            WatchAdToUse = false,
            RootPickup = flask,
            Pickup = cork,
            AttachPoint = seat.Transform,
            AttachDistance = 0.08f,
            Outline = cork.Entity.Add(new Outline { Enabled = false }),
            Trigger = model.Add(new SphereCollider { Radius = 0.03f, IsTrigger = true }),
            Collider = solid,
        });
        bung.Moved += () => AudioManager.Existing?.PlaySound(HandSounds.Attach, seat.Transform);
    }
}
