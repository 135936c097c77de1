/*
 * Checks how loose items behave once they have left a hand or their place: coming back by
 * themselves, changing size, being capped in number, reporting hits, landing on a floor and being
 * found by overlap queries. The tests take their scene from the HandsTest base, through Spawn,
 * Build, Ahead and Hands, and pass time with Step and StepSeconds. Frame logic sees a change only
 * in the next step, so the order of grabbing, stepping and dropping matters.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Impacts;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Tidying;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tests.Interaction;

public sealed class PickupTests : HandsTest
{
    /// <summary>
    /// The area reaches 4 units each way from the origin, so x = 9 is outside, which counts only
    /// for an item that has been grabbed. Height counts on its own: 0.5 brings the item back after
    /// 5 seconds and -60 at once, while 0.8 is not low enough. Null means no respawn within the 7
    /// seconds watched.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, false, 5)]
    [InlineData(-60, 0, false, 0)]
    [InlineData(0.8f, 0, true, null)]
    [InlineData(1, 9, false, null)]
    [InlineData(1, 9, true, 5)]
    public void An_item_respawns_when_it_is_low_or_was_carried_out_of_the_area(float y, float x, bool wasGrabbed, int? seconds)
    {
        Build(Vector3.Zero, root => root.Add(new RespawnArea
        {
            Boxes = [root.Add(new BoxCollider { Size = new Vector3(8), Enabled = false })],
            InitAsGlobalArea = true,
        }));
        var item = Spawn(Ahead(2), extras: (pickup, _) => pickup.IsAutoRespawnable = true);
        if (wasGrabbed)
            Hands.Grab(item.MainGrip, HandType.Left);
        // Stepping between grab and drop gives the frame logic a chance to see the item held.
        Step();
        Hands.Drop(HandType.Left);
        (item.Transform.Position, item.Rigidbody.Velocity) = (new Vector3(x, y, 3), Vector3.Zero);

        var (leftAt, respawnedAfter) = (Time.Game, (int?)null);
        item.OnRespawned += () => respawnedAfter = (int)MathF.Round(Time.Game - leftAt);
        StepSeconds(7);

        Assert.Equal(seconds, respawnedAfter);
        Assert.Equal(seconds is not null, item.Transform.Position == Ahead(2));
    }

    [Fact]
    public void A_floor_item_shrinks_into_the_hand_loses_its_advert_and_grows_back_on_respawning()
    {
        var item = Spawn(Ahead(2), extras: (pickup, model) =>
        {
            pickup.IsGroundItem = pickup.WatchAdToPickup = pickup.IsAutoRespawnable = true;
            pickup.Entity.Add(new PickupScaler { Pickup = pickup, ScalingRoot = model.Transform, GroundItemScale = 2 });
        });
        Step(2);
        Assert.True(MobileInput.Instance.WatchAdPressButton.CanClick);
        Assert.Equal(2, item.MainGrip!.Transform.LocalScale.X);

        Hands.Attractor.AttractRight(item, drop: true);
        StepSeconds(1);
        Assert.Equal((1, false), (item.MainGrip.Transform.LocalScale.X, item.WatchAdToPickup));

        Hands.Drop(HandType.Right);
        item.Respawn();
        // No step comes in between, so Respawn itself has to restore the floor size.
        Assert.Equal(2, item.MainGrip.Transform.LocalScale.X);
    }

    [Fact]
    public void The_cap_on_loose_items_takes_the_oldest_that_is_not_in_use()
    {
        new Entity("Cap").Add(new DeletableItemService { MaxItems = 2 });
        var items = Enumerable.Range(1, 3).Select(i => Spawn(Ahead(i), extras: (pickup, _) =>
        {
            pickup.IsAutoRespawnable = true;
            pickup.Entity.Add<DeletableItem>();
        })).ToList();
        Step(2);
        // Three items outlive a cap of two here, so merely being spawned does not count against
        // it; the respawns below do.
        Assert.All(items, item => Assert.True(item.Exists()));

        Hands.Grab(items[0].MainGrip, HandType.Left);
        foreach (var item in items)
        {
            item.Respawn();
            Step();
        }

        // Item 0 is the oldest but is still held, so item 1 goes in its place.
        Assert.Equal([true, false, true], items.Select(item => item.Exists()));
    }

    /// <summary>
    /// The same contact is sent twice. An impulse of 3 counts and 1 does not; a repeat after 0.1
    /// seconds is swallowed, one after 0.25 seconds counts again.
    /// </summary>
    [Theory]
    [InlineData(3, 0.1f, 1)]
    [InlineData(3, 0.25f, 2)]
    [InlineData(1, 0.25f, 0)]
    public void Only_hard_and_spaced_contacts_count_as_hits(float impulse, float secondsApart, int expected)
    {
        var item = Spawn(Ahead(2));
        var sparks = new Entity("Sparks").Add<ParticleSystem>();
        item.Entity.Add(new HitImpactVisual { HitImpactComponent = item, ParticleSystem = sparks });
        var collider = item.GetInChildren<Collider>()!;
        var contact = new ContactPoint { Point = Vector3.One };
        var collision = new Collision(collider, collider, [contact], Vector3.Up * impulse, default);
        var hits = 0;
        item.Hit += _ => hits++;

        item.OnCollisionEnter(collision);
        StepSeconds(secondsApart);
        item.OnCollisionEnter(collision);

        Assert.Equal(expected, hits);
        Assert.Equal(expected > 0, sparks.Transform.Position == Vector3.One);
    }

    [Fact]
    public void A_flat_item_hurled_at_the_floor_does_not_sink_into_it()
    {
        Simulation.Current.Gravity = Vector3.Down * 9.81f;
        new Entity("Floor").AddBox(new Bounds(new Vector3(-30, -1, -30), new Vector3(30, 0, 30)));
        var phone = new Item("Phone", 0.3f, Shape.Box(0.1f, 0.015f, 0.07f)).ToTemplate();
        var items = Enumerable.Range(1, 20).Select(i => phone.Create(new Pose(new Vector3(0, 1, i), Rng.Rotation))).ToList();
        foreach (var item in items)
            (item.Rigidbody.Velocity, item.Rigidbody.AngularVelocity) = (new Vector3(7, -4, 0), Rng.InsideUnitSphere * 25);

        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            // A phone lying flat has its centre at about 0.0075, half its thickness, so a lowest
            // centre under -0.04 means that one has sunk through the surface at y = 0.
            Assert.InRange(items.Min(item => item.Transform.Position.Y), -0.04f, 1);
        }
    }

    [Fact]
    public void Batched_overlaps_keep_their_results_apart()
    {
        var factory = new Entity("Overlaps").Add<OverlapSphereFactory>();
        var item = Spawn(Ahead(2));
        // The miss is 3 units away from the item and is scheduled first, so a hit written to the
        // wrong request would show among its five slots, which stay null when nothing is found.
        var miss = factory.ScheduleOverlap(Ahead(5), 0.5f, Layers.Aimed);
        var hit = factory.ScheduleOverlap(Ahead(2), 0.5f, Layers.Aimed);
        Step();

        Assert.Equal(new Collider?[5], factory.GetHits(miss).ToArray());
        Assert.Same(item.Rigidbody, factory.GetHits(hit)[0]!.Body);
    }
}
