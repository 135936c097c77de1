/*
 * Makes the approving and the rejecting stamp from one recipe, so that they differ only in name,
 * word, colour, sign and the IsApprove flag. Make takes its shape from Model straight away, while
 * its Extras run each time a stamp is built. They add an aiming face, two hidden word tags from
 * AddTag and the Stamp component that holds them all.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Stamping;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The desk's two rubber stamps.</summary>
internal static class Stamps
{
    private static readonly Shape Tick = Drawn("M-15 1L-10 6L-4 0L10 14L15 9L-4 -10Z", 0.002f);
    /// <summary>
    /// One slanting bar; Mirrored adds its reflection, which makes the second arm.
    /// </summary>
    private static readonly Shape Cross = Box(0.032f, 0.008f, 0.002f, 0).Turned(z: 45).Mirrored();

    /// <summary>
    /// Tick, Cross and the palette colours are read while this field is initialised, so the two
    /// signs must stay declared above the templates.
    /// </summary>
    public static readonly Template<Pickup> Approve = Make("Approve Stamp", "APPROVE", Cleared, Tick, isApprove: true);
    public static readonly Template<Pickup> Reject = Make("Reject Stamp", "REJECT", Banned, Cross, isApprove: false);

    private static Item Make(string name, string word, Color color, Shape sign, bool isApprove) =>
        new(name, 0.3f, Model(word, color, sign))
        {
            Hold = Hold.Wrap(new Vector3(0, 0.1f, 0), new Vector3(-35, 0, 0)),
            Impact = ImpactSounds.Wood,
            Extras = (pickup, model) =>
            {
                // An empty child within the block, turned by 90 degrees so that its Z axis runs
                // along the handle. The crosshair follower, RotatingPart and RayOrigin all use
                // this one transform, so turning it also turns the ray.
                var face = model.AddChild("Face", Vector3.Up * 0.03f, Vector3.Right * 90);
                face.Add(new CrosshairFollower { Pickup = pickup, LayerMask = InstrumentKit.Surfaces });
                // StampText hangs on the model and HoverText on the pickup's entity, so resizing
                // the model affects the first tag and not the second.
                pickup.Entity.Add(new Stamp
                {
                    Pickup = pickup,
                    IsApprove = isApprove,
                    WatchAdToUse = false,
                    RotatingPart = face.Transform,
                    StampText = AddTag(model, word, color, new Vector3(0, 0.2f, 0.04f), 0.11f),
                    HoverText = AddTag(pickup.Entity, word, color, Vector3.Zero, 0.2f),
                    HoverLabelHeight = 0.24f,
                    InSound = InstrumentSounds.StampDown,
                    OutSound = InstrumentSounds.StampUp,
                    Particles = model.AddSparkles(color.Lighter(0.3f), 0.7f),
                    UvPainter = pickup.Entity.Add(Brushes.Ink(color, 0.05f)),
                    RayOrigin = face.Transform,
                    RayDistance = 0.5f,
                    LayerMask = InstrumentKit.Surfaces,
                    HandAngles = new Vector3(-42, -32, -90),
                    HandMaxDistance = 1.7f,
                    HandOffset = 0.72f,
                    HandDuration = 0.4f,
                });
                pickup.CostsInShop(20);
            },
        };

    /// <summary>
    /// Lays the word out on a canvas of 190 by 52 units and fits that to the given width in metres:
    /// a width of 0.11 gives a height of about 0.03. The tag starts inactive, so it stays unseen
    /// until something activates it.
    /// </summary>
    private static Entity AddTag(Entity parent, string word, Color color, Vector3 position, float width)
    {
        var tag = parent.AddWorldCanvas($"{word} Tag", new Vector2(190, 52), width, position, Vector3.Right * 35, onTop: true);
        tag.AddTitle(word, 40, color.Lighter(0.25f));
        tag.SetActive(false);
        return tag;
    }

    /// <summary>
    /// Stacks the parts upwards from y = 0, each sunk 1 to 3 mm into the one below so that no gap
    /// shows. The block, for example, ends at 0.043 and the ferrule starts at 0.042.
    /// </summary>
    private static Shape Model(string word, Color color, Shape sign)
    {
        var pad = Cylinder(0.046f, 0.01f, 0.002f).Painted(color.Darker(0.4f)).At(y: 0.005f);
        // The word is wrapped 0.6 mm outside the block's radius of 0.052, so the two surfaces do
        // not coincide. Ring repeats it on the opposite side.
        var block = Cylinder(0.052f, 0.034f, 0.007f).Polished(color).At(y: 0.026f)
            + Text(word, 0.015f, maxWidth: 0.085f).Wrapped(0.0526f).Painted(White).At(y: 0.026f).Ring(2);
        var ferrule = Lathe((0.03f, 0.042f), (0.019f, 0.05f), (0.017f, 0.06f)).Polished(Gold);
        var handle = SmoothLathe((0.015f, 0.058f), (0.015f, 0.09f), (0.022f, 0.12f), (0.032f, 0.142f), (0.028f, 0.158f))
            .Polished(Wood);
        var cap = Cylinder(0.027f, 0.008f, 0.003f).Polished(color).At(y: 0.159f)
            + sign.Painted(White).Turned(x: 90).At(y: 0.1635f);
        return pad + block + ferrule + handle + cap;
    }
}
