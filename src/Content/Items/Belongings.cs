/*
 * Makes the mug, the cap and the hat stand, and sets up the entity that looks after loose items.
 * The static templates describe the things, while Build places a mug and a stand in the hall; the
 * cap comes with the stand, whose socket starts with it. Build takes the desk's bounds from
 * HallLayout and derives many of its positions from them, so those follow when the desk changes.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Items.Accessories;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Interaction.Tidying;

namespace GateDuty.Content.Items;

/// <summary>The officer's own things at the desk, and what keeps loose items in order.</summary>
internal static class Belongings
{
    /// <summary>
    /// Shared by the pole, its collider and the hat socket, so that they stay in line when the
    /// height changes.
    /// </summary>
    private const float StandHeight = 1.25f;

    /// <summary>
    /// The inner wall goes down only to 0.08, where the coffee, a disc of the same radius from
    /// 0.081 to 0.085, closes the cup.
    /// </summary>
    private static readonly Shape MugShape =
        Shape.Lathe((0.034f, 0), (0.04f, 0.006f), (0.041f, 0.096f), (0.038f, 0.1f), (0.035f, 0.096f), (0.035f, 0.08f))
            .Polished(Palette.Coral).Banded(0.062f, 0.074f, Palette.White)
        + Shape.Cylinder(0.035f, 0.004f).At(y: 0.083f).Polished(Palette.Leather.Darker(0.45f))
        + Shape.Arc(0.027f, 0.007f, from: 80, to: 280).At(-0.04f, 0.05f).Polished(Palette.Coral)
        + Shape.Star(0.015f, 0.004f).At(0, 0.034f, -0.04f).Painted(Palette.Yellow);

    private static readonly Shape StandShape =
        Shape.Lathe((0.17f, 0), (0.17f, 0.018f), (0.05f, 0.045f), (0.02f, 0.1f)).Polished(Palette.Slate)
        + Shape.Cylinder(0.014f, StandHeight).At(y: StandHeight / 2).Polished(Palette.Steel)
        + Shape.Ellipsoid(0.075f, 0.055f, 0.075f).At(y: StandHeight).Painted(Palette.Wood);

    public static readonly Template<Pickup> Mug = new Item("Coffee Mug", 0.35f, MugShape)
    {
        Hold = Hold.Wrap(at: new Vector3(0.02f, 0.03f, 0)),
        Impact = ImpactSounds.Glass,
        Reaction = Emotion.Smile,
        Extras = (pickup, _) =>
        {
            // Takes the mass from the rigidbody, so that the figure is not kept in two places.
            pickup.Entity.Add(new PropMass { Mass = pickup.Rigidbody.Mass });
            pickup.BurstsOnImpact(Palette.Coral);
        },
    };

    public static readonly Template<Pickup> Cap = new Item("Officer's Cap", 0.25f, Hats.PeakedCap)
    {
        Hold = Hold.Wrap(angles: new Vector3(0, 160, 0)),
        Impact = ImpactSounds.Soft,
        Wear = Hats.OnHead,
        WhenLeft = WhenLeft.ReturnsToDesk,
        Extras = (pickup, _) => pickup.Require<Socketable>().UngrabScale = 0.8f,
    };

    public static readonly Template HatStand = new("Hat Stand", stand =>
    {
        stand.Show(StandShape);
        // The capsule is placed by its middle, hence half the height. Its radius covers the pole
        // but not the foot, which is 0.17 wide at the floor.
        stand.Add(new CapsuleCollider { Radius = 0.04f, Height = StandHeight, Center = Vector3.Up * StandHeight / 2 });
        stand.AddSocket(SocketCategory.Hat, Vector3.Up * (StandHeight + 0.08f), radius: 0.18f).StartsWith(Cap);
    });

    public static void Build()
    {
        var desk = HallLayout.Desk.Body;
        // The mug's model starts at y 0, so the desk's top height puts its base on the surface.
        Mug.Create(Pose.At(-0.77f, desk.Max.Y, 0.43f, 150));
        HatStand.Create(Pose.At(desk.Min.X - 0.3f, 0, 0.4f, 110));

        var keeper = new Entity("Loose Items");
        // Five spots, 0.27 apart from x −0.45 to 0.63, and 0.15 above the desk so that items start
        // clear of its top.
        var spots = Enumerable.Range(0, 5).Select(i => new Vector3(-0.45f + 0.27f * i, desk.Max.Y + 0.15f, desk.Center.Z));
        keeper.Add(new Desktop { SpawnPoints = [.. spots.Select(spot => keeper.AddChild("Desk Spot", spot).Transform)] });
        keeper.Add<DeletableItemService>();
        keeper.Add<ItemUnlockService>();

        var overDeskAndBelt = keeper.AddBox(new Bounds(new Vector3(desk.Min.X, 0, -1), new Vector3(2, 3, desk.Max.Z + 0.1f)));
        // Disabled, the collider takes no part in collisions and only lends its box to
        // RespawnArea.
        overDeskAndBelt.Enabled = false;
        keeper.Add(new RespawnArea { Boxes = [overDeskAndBelt], InitAsGlobalArea = true });
    }
}
