/*
 * Exercises hand tools and attachments in a simulated world: sponge, water pistol, body sockets,
 * cigarette and the jaw opener. Tests that need a tool in the hand get it from Hold, which creates
 * it, grabs it with the right hand and lets time pass. The others build their sockets or bodies
 * directly. Several assertions follow a drop or detach without a step between, so the effect must
 * be complete when that call returns.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tests.Interaction;
using GateDuty.Game.Tools.Attachments;
using GateDuty.Game.Tools.Burning;
using GateDuty.Game.Tools.Grooming;
using GateDuty.Game.Tools.Water;
using GateDuty.Game.Tools.XRay;

namespace GateDuty.Game.Tests.Tools;

public sealed class InstrumentTests : HandsTest
{
    [Fact]
    public void Letting_go_of_a_sponge_in_mid_rub_frees_the_hand_and_leaves_the_foam()
    {
        var sponge = Hold(Washing.BathSponge).Require<Sponge>();
        sponge.Interact();
        StepSeconds(0.5f);
        // While rubbing, the sponge has switched off the usual animation of the right hand;
        // dropping it must switch that back on, or the hand would stay stuck.
        Assert.True(sponge.InUse && !HandsAnimator.Instance.AnimateRightHandTransform);

        Hands.Drop(HandType.Right);

        // The particles must go on emitting although the sponge itself is no longer active.
        Assert.True(HandsAnimator.Instance.AnimateRightHandTransform && sponge.Particles.IsEmitting);
        Assert.False(sponge.InUse || sponge.IsActive);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(2.2f)]
    public void The_stream_lands_under_the_crosshair_and_shuts_at_once_when_dropped(float metres)
    {
        // Gravity bends the stream, so hitting the crosshair point takes an aim that allows for
        // the fall at both distances.
        Simulation.Current.Gravity = Vector3.Down * 9.81f;
        new Entity("Floor").AddBox(Bounds.Around(Vector3.Down * 0.5f, new Vector3(9, 1, 9)));
        // The box is one metre deep and centred half a metre further on, which puts its near face
        // exactly at the given distance.
        new Entity("Wall").AddBox(Bounds.Around(Ahead(metres + 0.5f), new Vector3(4, 4, 1)));
        var gun = Hold(Washing.WaterPistol).Require<WaterGun>();

        gun.Interact();
        StepSeconds(1);
        Assert.True(gun.LiquidFlow.Raycast(out var hit, gun.HitLayer, out _));
        // The tolerance grows with distance: about 7 cm at 1.2 m and 13 cm at 2.2 m.
        Assert.InRange(Vector3.Distance(hit.Point, Ahead(metres)), 0, 0.06f * metres);

        Hands.Drop(HandType.Right);
        Assert.Equal(0, gun.LiquidFlow.Valve);
        Assert.False(gun.LiquidFlow.HitFx.IsEmitting);
    }

    [Fact]
    public void A_full_body_socket_crowds_out_its_neighbour_until_it_is_emptied()
    {
        // The sockets exist only once the callback has run, so they start as null and are assigned
        // inside it.
        var (left, right) = (default(Socket), default(Socket));
        Build(Ahead(1), body =>
        {
            (left, right) = (body.AddSocket(SocketCategory.Pocket), body.AddSocket(SocketCategory.Pocket));
            // Each socket lists the other, so filling either one switches its neighbour off.
            left.Entity.Add(new BodySocket { Socket = left, SocketsToDisable = [right] });
            return right.Entity.Add(new BodySocket { Socket = right, SocketsToDisable = [left] });
        });
        var item = Spawn(Ahead(2), category: SocketCategory.Pocket).Require<Socketable>();

        left!.ForceAttach(item);
        Assert.Equal((true, false), (left.Entity.IsActive, right!.Entity.IsActive));

        left.ForceUnattach(dueToDisabling: false);
        Assert.Equal((true, true), (left.Entity.IsActive, right.Entity.IsActive));
    }

    [Fact]
    public void A_cigarette_burns_in_any_socket_but_not_loose()
    {
        var cigarette = Cigarettes.Single.Create(new Pose(Ahead(1))).Require<Cigarette>();
        var socket = Build(Ahead(1), holder => holder.AddSocket(SocketCategory.Mouth));
        // As a trigger the flame can overlap the cigarette without pushing it away.
        new Entity("Flame") { Tag = FirePool.FireTag }.AddBox(Bounds.Around(Ahead(1), Vector3.One)).IsTrigger = true;
        StepSeconds(2);
        Assert.True(cigarette.IsLit);
        // Lit for up to two seconds yet still at its starting position: loose, it does not burn
        // down.
        Assert.Equal(cigarette.BeginPosition, cigarette.TabakTransform.LocalPosition);

        socket.ForceAttach(cigarette.Socketable);
        StepSeconds(cigarette.Duration + 0.1f);

        Assert.False(cigarette.IsLit);
        Assert.Equal(cigarette.EndPosition, cigarette.TabakTransform.LocalPosition);
    }

    /// <summary>
    /// The two rows bracket a reach of about one metre from Origin.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void Water_near_the_mouth_forces_the_jaw_open(float metres, bool opens)
    {
        var jaw = new Entity("Jaw").Add(new Rigidbody { InertiaTensor = Vector3.One });
        var opener = jaw.Entity.Add(new WaterMouthOpener { Rigidbody = jaw, Origin = jaw.Transform, Torque = Vector3.Right });
        Step();

        opener.RecieveWater(jaw, Vector3.Up * metres, Vector3.Forward, force: 50);
        Step(3);

        // Opening shows as a negative turn about X although Torque points to the right, so the
        // sign matters here.
        Assert.Equal(opens, jaw.AngularVelocity.X < 0);
    }

    private Pickup Hold(Template<Pickup> template)
    {
        var tool = template.Create(new Pose(Ahead(0.6f)));
        Step();
        Hands.Grab(tool.MainGrip, HandType.Right);
        StepSeconds(0.6f);
        return tool;
    }
}
