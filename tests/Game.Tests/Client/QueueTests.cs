/*
 * Checks how the line of clients moves up to the desk and what may hold it up: a blow, a destroyed
 * client, a fight or a departure by jetpack. The tests use the queue that the base class has
 * filled, where First and the entries of Queue.Clients are the people in line. AwaitAtDesk lets
 * time run until a client has arrived. Two more tests measure the walk itself, by the height of
 * the root and the speed of a planted foot.
 */
using GateDuty.Content.Hall;
using GateDuty.Engine.Physics;
using GateDuty.Game.Client.States;

namespace GateDuty.Game.Tests.Client;

public sealed class QueueTests : CrowdTest
{
    [Fact]
    public void Every_third_client_is_an_invulnerable_vip_and_an_arrival_is_announced_once()
    {
        Assert.Equal([false, false, true], Queue.Clients.Select(client => client.IsVip && client.Invulnerable));
        var arrivals = 0;
        // The handler is added before the first arrival, which makes the count 1. The blow and the
        // second wait must add nothing to it.
        Queue.OnNewClientIdle += _ => arrivals++;

        Hit(AwaitAtDesk(), 7);
        AwaitAtDesk();

        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_client_destroyed_while_still_listed_does_not_stall_the_line()
    {
        var second = Queue.Clients[1];

        Queue.RemoveFromQueue(First);
        // Removing a client leaves it in the list, so the count is still 3. It is then taken out
        // of the world while listed, and the line has to move on past it.
        Assert.Equal(3, Queue.Clients.Count);
        Queue.DeactivateInPool(First);

        Assert.Equal(second, AwaitAtDesk());
    }

    [Fact]
    public void A_fight_at_the_head_of_the_line_ends_in_the_line_and_the_client_still_walks_up()
    {
        var client = First;
        StepUntil(() => client.CurrentIndexInQueue == 0);
        client.StateMachine.ChangeState(ClientStates.Fight);
        var changes = new List<ClientStates>();
        // Added after the change to Fight, so the list starts with the state that follows it. The
        // client must go through Queue first and not straight to the desk.
        client.StateMachine.StateChanged += (_, current) => changes.Add((ClientStates)current);

        AwaitAtDesk();

        Assert.Equal([ClientStates.Queue, ClientStates.Walk, ClientStates.Idle], changes);
        Assert.Equal(0, Vector3.Distance(HallLayout.WorkingPoint.Position, client.Root.Position), 0.01f);
    }

    [Fact]
    public void A_jetpack_holds_up_the_line_and_then_takes_its_wearer_away_in_one_piece()
    {
        var (flyer, next) = (AwaitAtDesk(), Queue.Clients[1]);
        // The roof is solid from 5.5 to 6.5 metres up. The flyer must be above 10 later on, so it
        // has to get through without being stopped or torn apart.
        new Entity("Roof").Add(new BoxCollider { Center = Vector3.Up * 6, Size = new Vector3(20, 1, 20) });
        flyer.StateMachine.ChangeState(ClientStates.RejectJetpack);
        var place = next.CurrentIndexInQueue;

        StepSeconds(2.4f);
        // After 2.4 seconds the next client hasn't moved up, so the place at the desk still counts
        // as taken.
        Assert.Equal(place, next.CurrentIndexInQueue);
        StepSeconds(3);
        Assert.All(flyer.Ragdoll.Bones, bone => Assert.InRange(bone.Body.Position.Y - flyer.ChestRigidbody.Position.Y, -1.5f, 1));
        Assert.True(flyer.ChestRigidbody.Position.Y > 10);
        StepSeconds(2.2f);

        Assert.False(flyer.Exists());
        Assert.Equal(next, AwaitAtDesk());
    }

    [Fact]
    public void Heels_do_not_sink_into_the_floor_during_a_walk()
    {
        First.Locomotion.VerticalOffset = 0.08f;
        StepUntil(() => First.StateMachine.IsState(ClientStates.Walk));
        StepSeconds(1.5f);

        // The offset has to survive the walk, with half a centimetre allowed for the motion.
        Assert.Equal(0.08f, First.Root.Position.Y, 0.005f);
    }

    [Fact]
    public void A_planted_foot_does_not_slide_during_the_walk_to_the_desk()
    {
        // Follows the first child of the foot in the animated pose and not the physical body, so
        // the speeds below come from the walk and its animation.
        var toes = First.Ragdoll.Find("RightFoot")!.Animated.Children[0];
        StepUntil(() => First.StateMachine.IsState(ClientStates.Walk));
        StepSeconds(1);

        var plantedSpeeds = new List<float>();
        for (var frame = 0; frame < 110; frame++)
        {
            var before = toes.Position;
            Step();
            // A toe below 2.7 centimetres counts as planted. Its speed is the distance covered in
            // one step divided by the length of a frame.
            if (toes.Position.Y < 0.027f)
                plantedSpeeds.Add(Vector3.Distance(before, toes.Position) / Time.FrameSeconds);
        }

        // Checked before the average, which would throw on an empty list. Too few samples would
        // prove little, and too many of the 110 would mean that the foot is hardly lifted.
        Assert.InRange(plantedSpeeds.Count, 30, 70);
        Assert.InRange(plantedSpeeds.Average(), 0, 0.15f);
    }
}
