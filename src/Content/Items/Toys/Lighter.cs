/*
 * Builds the lighter as a pickup template. The static shapes make up the case and the lid, and the
 * template runs AddFlame as its Extras step on the pickup and its model. AddFlame adds the flame,
 * a fire-tagged trigger, the lid and two audio sources, then hands them all to one Zippo
 * component. Static fields are set in the order they stand, so Chimney must come before Case, and
 * Case before Template.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Attachments;
using GateDuty.Game.Tools.Burning;
using GateDuty.Game.Tools.Sundries;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A brass lighter, turned up so high that it lights a cigarette from across the desk.</summary>
internal static class Lighter
{
    private const float Width = 0.052f;
    private const float Depth = 0.022f;
    /// <summary>
    /// The case box is centred at half this height, so it runs from 0 to 0.07 and the lid is set on
    /// top at 0.07.
    /// </summary>
    private const float Shoulder = 0.07f;
    private const float FlameLength = 0.75f;

    private static readonly Shape Chimney =
        Box(0.022f, 0.022f, 0.014f).Polished(Palette.Steel)
        + Disc(0.002f).Row(3, x: 0.006f).Row(2, y: 0.008f).At(z: -0.0073f).MirroredZ().Painted(Palette.Ink)
        + Cylinder(0.007f, 0.008f).Turned(x: 90).At(0.018f, 0.002f).Polished(Palette.Slate);

    private static readonly Shape Case =
        Box(Width, Shoulder, Depth, 0.005f).At(y: Shoulder / 2).Polished(Palette.Gold)
        + Bolt(0.032f, Palette.Banned).At(0, 0.046f, -Depth / 2).MirroredZ()
        + Chimney.At(-0.004f, Shoulder + 0.01f);

    /// <summary>
    /// The origin lies on the hinge: the box is moved half its width along +X, so it spans 0 to
    /// 0.052 with the steel barrel at 0. Centred instead, the lid would spin about its middle.
    /// </summary>
    private static readonly Shape Lid =
        Box(Width, 0.03f, Depth, 0.005f).At(Width / 2, 0.015f).Polished(Palette.Gold)
        + Cylinder(0.003f, 0.014f).Turned(x: 90).Polished(Palette.Steel);

    public static readonly Template<Pickup> Template = new Item("Lighter", 0.2f, Case)
    {
        Rule = BaggageInspectionRuleType.Cigarettes,
        Hold = Hold.Pinch(at: new Vector3(0, 0.015f, 0)),
        Impact = ImpactSounds.Metal,
        WhenLeft = WhenLeft.ReturnsToDesk,
        Extras = AddFlame,
    };

    private static void AddFlame(Pickup pickup, Entity model)
    {
        // Leans from the hand towards the middle of the view.
        var jet = model.AddChild("Jet", new Vector3(-0.004f, Shoulder + 0.022f, 0), new Vector3(-5, -9, 0));
        var flame = jet.AddFire(scale: 0.16f);
        // Local particles move with the lighter instead of trailing behind the hand.
        flame.IsLocal = true;
        AddTongue(flame.Entity);

        var trigger = jet.AddChild("Fire Trigger");
        (trigger.Tag, trigger.Layer) = (FirePool.FireTag, Layers.Default);
        // Direction 2 is the Z axis. The centre lies 0.75 / 2 = 0.375 ahead, so the capsule
        // reaches from the jet to 0.75 in front of it.
        trigger.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Direction = 2,
            Radius = 0.08f,
            Height = FlameLength,
            Center = Vector3.Forward * FlameLength / 2,
        });
        // Off from the start, or a shut lighter would already carry an active fire-tagged trigger.
        trigger.SetActive(false);

        // The burning sound loops, so it has a source apart from the one for the lid's single
        // clicks.
        var roar = model.Add(new AudioSource { Volume = 0.3f }).Setup(Mixer.Current.Effects);
        roar.Loop = true;

        pickup.Costs(18);
        pickup.AddProp(model, Case);
        // The hinge is put at the case's left edge, x = -0.026. Turning by 135 about Z lifts the
        // lid's free edge from (0.052, 0) to about (-0.037, 0.037), up and over to the left.
        pickup.Entity.Add(new Zippo
        {
            Pickup = pickup,
            WatchAdToUse = false,
            HeadHinge = model.AddPart("Lid", Lid, new Vector3(-Width / 2, Shoulder, 0)).Transform,
            HeadOpenRotation = new Vector3(0, 0, 135),
            FireTrigger = trigger,
            FireParticles = flame,
            FireSource = roar,
            LidSource = model.Add(new AudioSource { Volume = 0.5f }).Setup(Mixer.Current.Effects),
            OpenSound = ToySounds.LighterOpens,
            CloseSound = ToySounds.LighterCloses,
            FireLoopSound = ToySounds.LighterBurns,
        });
    }

    /// <summary>The long part of the flame, as a further layer of the upright one.</summary>
    private static void AddTongue(Entity flame)
    {
        var tongue = flame.AddFire(scale: 2);
        // A quarter turn from the upright flame lays the tongue along the jet, and with no gravity
        // it stays straight.
        tongue.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        (tongue.Rate, tongue.Speed, tongue.Lifetime) = (110, (5, 6), (0.3f, 0.38f));
        (tongue.Shape, tongue.Gravity, tongue.IsLocal) = (EmitterShape.Cone(2), 0, true);
    }
}
