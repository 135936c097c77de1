/*
 * Runs the toys through scripted grabs, pulls, shakes, throws and bites, and checks the state they
 * end in. Hold puts a toy in the right hand, leaving the left one free to work on it. Launch
 * throws a pickup at the block that Wall puts up. Most outcomes depend on time or speed, so the
 * numbers in the tests lie on either side of a limit.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tests.Interaction;
using GateDuty.Game.Tools.Eating;
using GateDuty.Game.Tools.Shaking;
using GateDuty.Game.Tools.Shooting;
using GateDuty.Game.Tools.Sundries;
using GateDuty.Game.Tools.Throwing;

namespace GateDuty.Game.Tests.Tools;

/// <summary>What the toys do beyond the reach of one hand and a mouse.</summary>
public sealed class ToyTests : HandsTest
{
    /// <summary>
    /// The test framework creates a new instance for each case, so the sound player and toy
    /// services are built afresh for it.
    /// </summary>
    public ToyTests() => Scene.Build(() =>
    {
        SoundPlayer.Template.Create();
        ToyCatalogue.BuildServices();
    });

    [Fact]
    public void A_tray_hands_out_armed_eggs_and_gets_one_back_each_period()
    {
        var tray = Hold(Eggs.Tray).Require<EggTray>();

        for (var i = 0; i < 3; i++)
        {
            Hands.Grab(tray.EggGrip, HandType.Left);
            // Grabbing the tray's egg grip leaves the hand holding an egg, not the tray.
            var egg = Hands.GrabbedGripLeft!.Pickup.Require<Egg>();
            Step();
            egg.Brake();
            Assert.True(egg.IsBroken);
            // Breaking the egg must empty the hand, or the next grab could not start from a free
            // one.
            Assert.False(Hands.IsGrabbedLeft);
        }

        Assert.Equal(3, EggsLeft());
        // Five seconds bring back one egg, so the tray refills one by one and not all at once.
        StepSeconds(5);
        Assert.Equal(4, EggsLeft());
        Hands.Drop(HandType.Right);
        Assert.False(tray.EggGrip.Entity.IsActive);

        int EggsLeft() => tray.Eggs.Count(slot => slot.Entity.IsActive);
    }

    /// <summary>
    /// Speed and earlier handling are both needed: a slow egg survives even if it was held, and a
    /// fast one survives if it never was.
    /// </summary>
    [Theory]
    [InlineData(true, 8, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 8, false)]
    public void An_egg_breaks_on_a_wall_only_when_fast_and_handled_before(bool wasHeld, float speed, bool breaks)
    {
        Wall();
        var pickup = wasHeld ? Hold(Eggs.Single) : Eggs.Single.Create();
        // In the row without a hold the right hand is already empty and this changes nothing.
        Hands.Drop(HandType.Right);

        Launch(pickup, speed);

        Assert.Equal(breaks, pickup.Require<Egg>().IsBroken);
    }

    /// <summary>
    /// A yaw of 180 degrees sends the dart in tail first. A choosy dart needs a DartsTarget on the
    /// wall; an ordinary one does not.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(180, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0, true, true, true)]
    public void A_dart_sticks_by_its_tip_and_a_choosy_one_only_in_a_target(float yaw, bool isChoosy, bool isTarget, bool sticks)
    {
        var wall = Wall();
        if (isTarget)
            wall.Add<DartsTarget>();
        // LookAtTrajectory is off so that the dart keeps the yaw it is launched with.
        var dart = Dart.Template.Create().Require<Darts>();
        (dart.LookAtTrajectory, dart.StuckOnlyInTargets) = (false, isChoosy);

        Launch(dart.Pickup, 10, yaw);

        Assert.Equal(sticks, dart.Joint is not null);
    }

    [Fact]
    public void Only_long_hard_shaking_lets_a_bee_out_and_the_oldest_makes_room()
    {
        var hive = Hold(Hive.Template).Require<Beehive>();
        HandsAnimator.Instance.AnimateRightHandTransform = false;
        hive.MaxBeeCount = 2;

        // Two spells of 2.5 seconds with a rest between release nothing, although they add up to
        // more than the 3 seconds that suffice below: shaking time does not carry over a rest.
        Shake(2.5f);
        StepSeconds(3);
        Shake(2.5f);
        StepSeconds(1);
        Assert.Empty(hive.Bees);

        Shake(3);
        var first = Assert.Single(hive.Bees);
        // Seven more seconds bring out enough bees to pass the limit of two, so the first one has
        // to go.
        Shake(7);
        Assert.Equal(2, hive.Bees.Count);
        Assert.False(first.Exists());

        void Shake(float seconds)
        {
            var rest = Hands.ControllerRight.Position;
            for (var time = 0f; time < seconds; time += Time.FrameSeconds)
            {
                // The controller circles six times a second at a radius of 0.2 m, which is about
                // 7.5 m/s.
                Hands.ControllerRight.Position = rest + Quaternion.Euler(0, 0, time * 6 * 360) * Vector3.Up * 0.2f;
                Step();
            }

            Hands.ControllerRight.Position = rest;
        }
    }

    [Fact]
    public void A_can_opens_when_its_tab_is_twisted_but_not_in_the_first_second()
    {
        var beer = Hold(BeerCan.Template).Require<Beer>();
        HandsAnimator.Instance.AnimateLeftHandTransform = false;
        var hand = Hands.ControllerLeft;
        // Multiplying by the attach point's inverse and then the controller's pose moves the
        // controller so that the attach point, not the controller, lands on the tab. The order of
        // the factors matters.
        hand.Pose = beer.PinGrip.Transform.Pose * Hands.Left.AttachPoint.Pose.Inverted * hand.Pose;
        StepSeconds(0.2f);
        Hands.Grab(beer.PinGrip, HandType.Left);
        StepSeconds(1.5f);
        Assert.False(beer.IsActivated);

        // A new grab restarts the wait. The twist is made at once, yet the can is still shut after
        // 0.9 seconds and open after 1.2.
        Hands.Regrab(HandType.Left);
        hand.Rotation = Quaternion.Euler(40, 0, 0) * hand.Rotation;
        StepSeconds(0.9f);
        Assert.False(beer.IsActivated);
        StepSeconds(0.3f);
        Assert.True(beer.IsActivated);
    }

    [Fact]
    public void A_cigarette_comes_out_of_the_packet_after_a_long_enough_pull()
    {
        var pack = Hold(CigarettePack.Template).Require<CigaPack>();
        HandsAnimator.Instance.AnimateLeftHandTransform = false;
        var hand = Hands.ControllerLeft;
        // The packet is opened first; it must have closed by itself once the cigarette is out.
        pack.OnTriggeredRight();
        hand.Pose = pack.CigaGrip.Transform.Pose * Hands.Left.AttachPoint.Pose.Inverted * hand.Pose;
        StepSeconds(0.5f);
        Hands.Grab(pack.CigaGrip, HandType.Left);

        Pull(0.05f);
        Assert.Same(pack.CigaGrip, Hands.GrabbedGripLeft);
        // Together the pulls come to 0.088 m, so the limit lies between that and the 0.05 m of the
        // first one.
        Pull(0.038f);

        Assert.Equal(pack.CigaTemplate.Name, Hands.GrabbedGripLeft?.Pickup.Name);
        Assert.False(pack.IsOpen);

        void Pull(float metres)
        {
            hand.Position += pack.Transform.Up * metres;
            StepSeconds(0.2f);
        }
    }

    [Fact]
    public void Food_at_the_mouth_goes_a_bite_a_second()
    {
        var apple = Foods.Apple.Create(new Pose(Ahead(1))).Require<EdibleFood>();
        // Kinematic, so the apple stays where the test puts it.
        apple.Require<Rigidbody>().IsKinematic = true;

        BringToMouth(afterSeconds: 0.2f);
        Assert.Equal(0, apple.BitesCount);
        BringToMouth(afterSeconds: 1);
        // This visit comes too soon after the last bite and must not count, which is why the
        // middle of the three stages is showing. Two more visits a second apart finish the apple.
        BringToMouth(afterSeconds: 0.2f);
        Assert.Equal([false, true, false], apple.Stages.Select(stage => stage.Enabled));
        Assert.Same(apple.Stages[1].Mesh, apple.MeshCollider.Mesh);
        BringToMouth(afterSeconds: 1);
        BringToMouth(afterSeconds: 1);
        Assert.False(apple.Exists());

        void BringToMouth(float afterSeconds)
        {
            apple.Transform.Position = Ahead(1);
            StepSeconds(afterSeconds);
            apple.Transform.Position = Scene.Find<EaterMouth>()!.Transform.Position;
            StepSeconds(0.1f);
        }
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(2.5f, false)]
    public void A_bottle_breaks_on_a_wall_but_survives_a_knock(float speed, bool breaks)
    {
        Wall();
        var bottle = WineBottle.Template.Create();
        Step();

        Launch(bottle, speed);

        Assert.Equal(breaks, bottle.Require<BottleCrash>().IsBroken);
    }

    [Fact]
    public void What_a_hive_and_a_dropping_were_waiting_to_do_ends_with_them()
    {
        var hive = Hive.Template.Create().Require<Beehive>();
        var dropping = Pigeons.Feral.Prototype.Require<Pigeon>().PoopTemplate.Create(new Pose(Ahead(2)));
        Step();
        hive.SpawnBee();
        // Waits for the bee to come out, but the time limit keeps a hive that never releases one
        // from hanging the test.
        while (hive.Bees.Count == 0 && Time.Game < 5)
            Step();
        // Set by hand so that delayed work of the hive that still ran after its destruction would
        // show up as a changed value; the dropping's unchanged scale serves the same purpose.
        hive.Pickup.Rigidbody.IsKinematic = true;

        hive.Entity.Destroy();
        dropping.Entity.Destroy();
        StepSeconds(6);

        Assert.True(hive.Pickup.Rigidbody.IsKinematic);
        Assert.Equal(Vector3.One, dropping.ScaleRoot.LocalScale);
    }

    private static Entity Wall()
    {
        var wall = new Entity("Wall");
        // Its near face is 2.9 m ahead, 0.6 m beyond the point where Launch starts a pickup. Even
        // at 2.5 m/s that takes 0.24 seconds, well inside the half second Launch waits.
        wall.Add(new BoxCollider { Center = Ahead(3), Size = new Vector3(2, 2, 0.2f) });
        return wall;
    }

    private Pickup Hold(Template<Pickup> template)
    {
        var pickup = template.Create(new Pose(Ahead(0.5f)));
        Step();
        Hands.Grab(pickup.MainGrip, HandType.Right);
        StepSeconds(0.7f);
        return pickup;
    }

    private void Launch(Pickup pickup, float speed, float yaw = 0)
    {
        pickup.Rigidbody.Pose = new Pose(Ahead(2.3f), Quaternion.Euler(0, yaw, 0));
        // The direction of flight does not follow the yaw, so a turned pickup flies sideways or
        // backwards.
        pickup.Rigidbody.Velocity = Vector3.Forward * speed;
        StepSeconds(0.5f);
    }
}
