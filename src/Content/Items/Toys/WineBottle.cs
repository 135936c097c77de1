/*
 * Builds a bottle that can break in two. All shapes are modelled upright, split at the height
 * Crack, and tipped over by Laid; the same teeth edge both broken halves. The item itself shows
 * just the neck, and AddCrash adds the body, the hidden jags and the X-ray shells as separate
 * parts. It then hands these, with the templates for the loose bottom and the splinters, to
 * BottleCrash, which shares one hit receiver with HardLanding. The shapes are static fields that
 * use one another, so their order matters.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools.Effects;
using GateDuty.Game.Tools.Throwing;
using static GateDuty.Content.Items.Luggage.Trimmings;
using static GateDuty.Content.Modelling.Shape;

namespace GateDuty.Content.Items.Toys;

/// <summary>A bottle made for breaking over heads. It lies with its neck towards +Z, and is held by that.</summary>
internal static class WineBottle
{
    /// <summary>
    /// Also the height of the lying bottle's axis, which makes its side rest on y = 0.
    /// </summary>
    private const float Radius = 0.04f;
    private const float Length = 0.255f;

    /// <summary>Where it breaks, above its base.</summary>
    private const float Crack = 0.13f;

    private static readonly Color Glass = Color.Hex(0x2F8A55);

    /// <summary>
    /// Starts with the radius and height at which the body ends, so the joint does not show. The
    /// band's upper limit of 1 lies far above the bottle and simply means up to the top.
    /// </summary>
    private static readonly Shape Neck = Laid(
        SmoothLathe((Radius, Crack), (0.034f, 0.152f), (0.017f, 0.18f), (0.014f, 0.21f), (0.014f, 0.25f))
            .Polished(Glass).Banded(0.215f, 1, Palette.Coral)
        + Cylinder(0.0165f, 0.012f, 0.003f).At(y: Length - 0.006f).Polished(Palette.Coral));

    private static readonly Shape Sticker =
        Label(0.085f, 0.075f, Palette.Cream, Print("PLONK", 0.015f, Palette.Plum, 0.07f).At(y: -0.018f)
        + Heart(0.028f, Palette.Coral).At(y: 0.014f));

    /// <summary>
    /// The label is turned by 180 degrees, so it reads upright when the neck points down.
    /// </summary>
    private static readonly Shape UprightBody =
        Lathe((Radius - 0.006f, 0), (Radius, 0.007f), (Radius, Crack)).Polished(Glass)
        + Sticker.Turned(z: 180).At(y: 0.065f).Wrapped(Radius).Ring(2).Turned(y: -35);

    /// <summary>
    /// Nine teeth 40 degrees apart close the circle, and at 28 mm wide they slightly overlap. The
    /// remainder cycles through 0, 1, 2 and 3, giving heights of 16, 24, 32 and 40 mm.
    /// </summary>
    private static readonly Shape Teeth = Repeat(9, i =>
        Prism(0.003f, 0, (-0.014f, 0), (0.014f, 0), (0.003f, 0.016f + i * 5 % 4 * 0.008f)).Wrapped(Radius - 0.002f)
            .Turned(y: i * 40))
        .Polished(Glass.Lighter(0.25f));

    private static readonly Shape Body = Laid(UprightBody);
    private static readonly Shape Whole = Neck + Body;
    /// <summary>
    /// Mirrored, so the teeth hang from the neck's broken edge towards the base.
    /// </summary>
    private static readonly Shape Jags = Laid(Teeth.Scaled(1, -1, 1).At(y: Crack));
    /// <summary>
    /// Shortening the body to 0.7 brings its rim down to 91 mm, so the teeth are moved there but
    /// keep their full height.
    /// </summary>
    private static readonly Shape Base = Laid(UprightBody.Scaled(1, 0.7f, 1) + Teeth.At(y: Crack * 0.7f));

    private static readonly Template<Pickup> Bottom = new Item("Broken Bottle", 0.3f, Base)
    {
        Impact = ImpactSounds.Glass,
        WhenLeft = WhenLeft.Vanishes,
    };

    private static readonly Template Splinters = new("Splinters", root =>
    {
        var shards = root.AddShards(Glass.Lighter(0.15f), scale: 1.1f);
        shards.PlaysOnEnable = true;
        shards.Entity.AddSplash(Color.Hex(0xF7E08A));
        root.Add<ParticlesAutoDestroy>();
    });

    /// <summary>
    /// Made from the neck alone, because the body has to be a part of its own to be taken away. The
    /// hold lies on the bottle's axis, 0.2125 m above its base, where the neck is narrow.
    /// </summary>
    public static readonly Template<Pickup> Template = new Item("Bottle of Plonk", 1.1f, Neck)
    {
        Rule = BaggageInspectionRuleType.Liquids,
        Hold = Hold.Wrap(at: new Vector3(0, Radius, 0.085f), angles: new Vector3(108, 0, 0)),
        Impact = ImpactSounds.Glass,
        WhenLeft = WhenLeft.Vanishes,
        Extras = AddCrash,
    };

    /// <summary>
    /// Centres the length on the origin, so a height h ends up at z = h - 0.1275. The crack
    /// therefore lies at z = 0.0025.
    /// </summary>
    private static Shape Laid(Shape upright) => upright.At(y: -Length / 2).Turned(x: 90).At(y: Radius);

    private static void AddCrash(Pickup pickup, Entity model)
    {
        pickup.Costs(24);
        var body = model.AddPart("Body", Body);
        body.FitBox(Body);
        var jags = model.AddPart("Jags", Jags);
        jags.SetActive(false);

        var prop = pickup.AddProp(model, Whole);
        var wholeShell = prop.MeshRenderers[0];
        // The neck gets a shell of its own beside the whole bottle's, so that it can still be
        // shown once the other is hidden.
        prop.MeshRenderers = [wholeShell, model.AddXRayShell(Neck, XRayLooks.Harmless)];

        // Fast enough that no jostling in a suitcase does it.
        var glass = pickup.Entity.Add(new HitReciever { HitSourceTag = "", ImpulseTrigger = 4 });
        pickup.Entity.Add(new HardLanding { HitReciever = glass });
        // Comes last, since it needs the parts, the prop and the receiver made above.
        pickup.Entity.Add(new BottleCrash
        {
            BottleMesh = body,
            BottleTopMesh = jags,
            HitReciever = glass,
            BottleBottomTemplate = Bottom,
            BottleBottomSpawn = model.AddChild("Bottom Spawn").Transform,
            BreakSound = ToySounds.Smash,
            BreakParticleTemplate = Splinters,
            BreakParticleSpawn = model.AddChild("Splinter Spawn", new Vector3(0, Radius, -0.03f), new Vector3(-90, 0, 0))
                .Transform,
            AirportItemTag = pickup.Require<AirportItemTag>(),
            XRayBottomPart = wholeShell.Entity,
            Prop = prop,
        });
    }
}
