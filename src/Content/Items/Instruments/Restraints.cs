/*
 * Builds a pair of handcuffs as one template: two separate pickups made from the same Item, tied
 * by a joint and a visible chain. AddCuff builds one cuff with its swinging bar, and runs first on
 * the root and then on a child of it. The Handcuffs component ties the two results together, and
 * the Chain takes that component, a lug on each cuff and the loose links.
 */
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Attachments;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Items.Instruments;

/// <summary>The handcuffs. A cuff lies flat, with the lug for its chain towards +Z.</summary>
internal static class Restraints
{
    private const float Radius = 0.048f;
    private const float LinkPitch = 0.026f;
    /// <summary>
    /// At a pitch of 0.026, 32 links make 0.832 m of chain.
    /// </summary>
    private const int LinkCount = 32;

    private static readonly Vector3 Lug = new(0, 0, 0.072f);

    private static readonly Shape Bow =
        (Arc(Radius, 0.009f, 90, 270).Turned(x: 90) + Sphere(0.012f).At(z: -Radius)).Polished(Steel.Darker(0.2f))
        + Slab(0.056f, 0.024f, 0.032f, 0.01f, 0.004f).Polished(Navy).At(0.004f, 0, 0.054f)
        + Cylinder(0.007f, 0.026f).Polished(Gold).At(0.004f, 0, 0.054f);

    /// <summary>
    /// Shifted by +Radius so that the part's origin falls on the hinge instead of the ring's
    /// centre. AddCuff places it at -Radius, which cancels the shift, and turning the part then
    /// swings it about the hinge.
    /// </summary>
    private static readonly Shape Bar =
        (Arc(Radius, 0.007f, -90, 80) + Repeat(5, i => Sphere(0.004f).At(x: Radius + 0.006f).Turned(z: 12 * i)))
        .Polished(Steel.Darker(0.1f)).Turned(x: 90).At(z: Radius);

    private static readonly Shape Link = Torus(0.009f, 0.003f, 10).Scaled(1, 1, 1.6f).Polished(Steel);

    private static readonly Item OneCuff = new("Handcuffs", 0.2f, Bow)
    {
        Hold = Hold.Pinch(new Vector3(0.02f, 0, 0.054f), new Vector3(90, 0, 0)),
        Impact = ImpactSounds.Metal,
        Wear = new Wear(SocketCategory.Handcliff, Angles: new Vector3(0, 0, 90)),
        Colliders = (model, _) => model.AddBox(Bounds.Around(new Vector3(0, 0, 0.006f), new Vector3(0.11f, 0.026f, 0.13f))),
    };

    public static readonly Template<Pickup> Cuffs = new("Handcuffs", root =>
    {
        // The main cuff must be finished before the second becomes a child of the root: AddCuff
        // collects colliders from all children, and would otherwise count the second cuff's as the
        // main one's.
        var main = AddCuff(root);
        // Turned round to face the first, its lug lies at 0.18 - 0.072 = 0.108. That is 0.036 from
        // the other lug, within the joint's limit of 0.06.
        var secondary = AddCuff(root.AddChild("Second Cuff", Pose.At(0, 0, 0.18f, 180)));
        secondary.Pickup.IsAutoRespawnable = false;
        secondary.Pickup.Entity.Add(new ConfigurableJoint
        {
            ConnectedBody = main.Pickup.Rigidbody,
            Anchor = Lug,
            ConnectedAnchor = Lug,
            LinearMotion = new JointAxes(JointMotion.Limited, JointMotion.Limited, JointMotion.Limited),
            LinearLimit = 0.06f,
        });
        secondary.Pickup.Rigidbody.AngularDrag = 4;

        var pair = root.Add(new Handcuffs { Main = main, Secondary = secondary, LockSound = InstrumentSounds.Ratchet });
        // The links all start at 0.072 × 1.25 = 0.09, midway between the two lugs.
        root.Add(new Chain
        {
            Handcuffs = pair,
            From = root.AddChild("Lug", Lug).Transform,
            To = secondary.Pickup.Entity.AddChild("Lug", Lug).Transform,
            Links = [.. Enumerable.Range(0, LinkCount).Select(_ => root.AddPart("Link", Link, Lug * 1.25f).Transform)],
            Pitch = LinkPitch,
        });
        main.Pickup.CostsInShop(40);
    });

    private static Cuff AddCuff(Entity root)
    {
        var pickup = OneCuff.AddTo(root);
        // Depends on OneCuff having a Wear, which AddTo applies before it returns.
        var socketable = pickup.Require<Socketable>();
        socketable.Colliders = pickup.GetAllInChildren<Collider>();
        pickup.OutlastsItsWearer();
        var bar = pickup.MainGrip!.Entity.AddPart("Bar", Bar, Vector3.Back * Radius);
        return new Cuff(socketable, LerpableTransform.Moving(bar, angles: Vector3.Up * 45));
    }
}
