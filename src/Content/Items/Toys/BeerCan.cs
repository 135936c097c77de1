/*
 * Builds the template for a beer can with a tab that a second hand can work. The static fields
 * make the shapes once, and AddBeer, the template's Extras step, dresses each can. It has AddTab
 * make the tab first, since Beer needs the tab's grip and joint, and then ties the froth to Beer's
 * Opened event.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Sundries;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A can of beer that has been shaken all the way to the airport.</summary>
internal static class BeerCan
{
    private const float Radius = 0.036f;
    private const float Top = 0.128f;

    /// <summary>
    /// Static fields fill in the order written, so Emblem must stand above Can, and Can above
    /// Template, or the later one is built from an unset value. The star, from 0.078 to 0.110 high,
    /// falls on the can's navy band, and the word is centred on the yellow one at 0.058.
    /// </summary>
    private static readonly Shape Emblem =
        Star(0.016f, 0).Painted(Palette.Yellow).At(0, 0.094f, -0.001f) + Print("BEER", 0.016f, Palette.Navy).At(y: 0.058f);

    private static readonly Shape Can =
        Lathe((0.028f, 0), (Radius, 0.008f), (Radius, 0.116f), (0.031f, Top)).Polished(Palette.Steel)
            .Banded(0.01f, 0.114f, Palette.Navy).Banded(0.043f, 0.073f, Palette.Yellow)
        + Emblem.Wrapped(Radius).Ring(2).Turned(y: 20)
        + Torus(0.031f, 0.0022f).At(y: Top).Polished(Palette.Steel)
        + Disc(0.0095f).Turned(x: 90).At(0, Top + 0.0004f, 0.017f).Painted(Palette.Ink);

    /// <summary>
    /// Pushed 0.01 along Z so that the origin lies near the rear edge, which makes that edge the
    /// hinge. On the can its centre comes to 0.007 + 0.01 = 0.017, right over the ink disc.
    /// </summary>
    private static readonly Shape Flap = Cylinder(0.0105f, 0.001f).At(z: 0.01f).Polished(Palette.Steel.Darker(0.15f));
    private static readonly Shape Tab =
        (Torus(0.008f, 0.0022f).At(z: -0.014f) + Slab(0.012f, 0.003f, 0.016f, 0.005f)).Polished(Palette.Gold);

    public static readonly Template<Pickup> Template = new Item("Beer", 0.5f, Can)
    {
        Rule = BaggageInspectionRuleType.Liquids,
        Hold = Hold.Wrap(at: new Vector3(0, 0.005f, 0)),
        Impact = ImpactSounds.Metal,
        WhenLeft = WhenLeft.Vanishes,
        Extras = AddBeer,
    };

    private static void AddBeer(Pickup pickup, Entity model)
    {
        pickup.Costs(12);
        pickup.AddProp(model, Can);
        var flap = model.AddPart("Flap", Flap, new Vector3(0, Top + 0.001f, 0.007f));
        var (grip, hinge) = AddTab(pickup);
        var beer = pickup.Entity.Add(new Beer
        {
            MainGrip = pickup.MainGrip!,
            PinGrip = grip,
            PinJoint = hinge,
            PinTriggerSound = ToySounds.CanOpens,
            Gate = LerpableTransform.Moving(flap, angles: new Vector3(85, 0, 0)),
        });

        // Hangs from the flap's parent, as a child of the flap would swing through 85 degrees with
        // it.
        var froth = flap.Transform.Parent!.Entity.AddChild("Froth", Vector3.Up * Top).AddSplash(Palette.Yellow, scale: 0.7f);
        beer.Opened += () => froth.Play();
    }

    /// <summary>A body of its own, so that the other hand can twist it against the can.</summary>
    private static (GripBase Grip, ConfigurableJoint Hinge) AddTab(Pickup can)
    {
        var tab = can.Entity.AddPart("Tab", Tab, Vector3.Up * (Top + 0.003f));
        // With gravity off, the tab's weight does not pull on the joint.
        tab.Add(new Rigidbody { Mass = 0.05f, UseGravity = false, InertiaTensor = new Vector3(0.0005f) });
        var grip = tab.AddSpareGrip("Tab Grip", Vector3.Back * 0.014f, radius: 0.012f);
        tab.Add(new Pickup { MainGrip = grip, KeepsParent = true });
        return (grip, tab.Add(new ConfigurableJoint
        {
            ConnectedBody = can.Require<Rigidbody>(),
            LinearMotion = JointAxes.Locked,
            AngularMotion = JointAxes.Locked,
            AngularLimits = new AngularLimits(Vector3.Zero, new Vector3(70, 0, 0)),
        }));
    }
}
