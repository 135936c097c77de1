/*
 * Checks what blows, grabs and explosions do to the clients of a queue, and what blows do to the
 * player. The tests take a client from the Queue of the base class, either the steward at her post
 * or somebody in the line, because the outcome depends on where the client stands. They strike
 * through Hit, a receiver or a forced change of state, then let time pass and read the state
 * machine, the ragdoll or the counters.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.People;
using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Game.Tests.Client;

public sealed class HitTests : CrowdTest
{
    /// <summary>
    /// A brick fells at 8 but not at 5.9. A hand needs more: 8 is too slow and 10.1 is enough.
    /// Invulnerability holds even at 30.
    /// </summary>
    [Theory]
    [InlineData("Brick", 8, false, true)]
    [InlineData("Brick", 5.9f, false, false)]
    [InlineData("Hand Collider Left", 8, false, false)]
    [InlineData("Hand Collider Left", 10.1f, false, true)]
    [InlineData("Brick", 30, true, false)]
    public void What_knocks_out_depends_on_the_speed_and_on_what_struck(string source, float speed, bool isInvulnerable, bool falls)
    {
        var client = Queue.StewardConfig!;
        client.Invulnerable = isInvulnerable;

        Hit(client, speed, source);

        Assert.Equal(falls, client.StateMachine.IsState(ClientStates.Knockout));
    }

    [Fact]
    public void A_waiting_client_is_only_angered_and_a_blow_on_two_parts_counts_once()
    {
        var client = Queue.Clients[1];

        // Both blows are far above the speed that fells the steward, yet the client in the line
        // keeps its state. They strike different parts with no wait between them here, and the
        // counter takes them for one.
        client.HeadRigidbody.Require<HitReciever>().Hit(null, client.HeadRigidbody.Position, Vector3.Forward * 30);
        Hit(client, 30);

        Assert.Equal((ClientStates.Queue, 1), (client.StateMachine.CurrentState, client.PunchCounter.HitCount));
    }

    [Fact]
    public void Two_hands_keep_a_fallen_client_down_and_outside_the_work_area_they_then_go_home()
    {
        var client = First;
        client.StateMachine.ChangeState(ClientStates.Knockout);
        client.SetGrabbedByBothHands(true, 0);
        // Nine seconds is longer than the 7.7 after which the client is up again below. The time
        // on the floor therefore has to count from the release, or the check at 5.3 seconds would
        // fail.
        StepSeconds(9);
        client.SetGrabbedByBothHands(false, 0.5f);

        StepSeconds(5.3f);
        Assert.Equal(ClientStates.Knockout, client.StateMachine.CurrentState);
        StepSeconds(2.4f);
        Assert.Equal(ClientStates.Reject, client.StateMachine.CurrentState);
    }

    [Fact]
    public void A_steward_who_is_knocked_out_at_her_post_goes_back_to_it()
    {
        var steward = Queue.StewardConfig!;
        Hit(steward, 8);
        StepUntil(() => steward.StateMachine.IsState(ClientStates.Standup));
        // Idle by itself is not enough, since the distance is measured at the post: the walk must
        // have finished too.
        StepUntil(() => steward.StateMachine.IsState(ClientStates.Idle) && steward.Locomotion.IsFinished, seconds: 10);

        Assert.Equal(0, Vector3.Distance(HallLayout.StewardPost.Position, steward.Root.Position), 0.1f);
    }

    [Fact]
    public void Knocking_the_player_out_from_the_head_of_the_line_ends_the_fight_in_the_line()
    {
        var client = Queue.Clients[1];
        AwaitAtDesk();
        // The first client has to reach the desk before the second becomes number 0, the head of
        // the line.
        StepUntil(() => client.CurrentIndexInQueue == 0);
        client.StateMachine.ChangeState(ClientStates.Fight);

        // The two blows follow at once, so they add up and knock the player out. The client that
        // was fighting must then be back among those in the queue.
        PlayerPunchReciever.Instance.ForceHit(client);
        PlayerPunchReciever.Instance.ForceHit(client);
        StepSeconds(1.1f);

        Assert.True(client.IsInQueue);
    }

    [Fact]
    public void A_positive_explosion_pulls_the_near_bones_and_leaves_the_far_ones()
    {
        var client = Queue.StewardConfig!;
        var (head, foot) = (client.HeadRigidbody, client.Ragdoll.Carrying(Bone.LeftFoot).Body);
        var (headBefore, footBefore) = (head.Velocity, foot.Velocity);

        // The centre is half a metre to the right of the head, which is +X. A gain of about +3 in
        // X is therefore a pull towards it. The foot is beyond reach, and its velocity must not
        // change at all.
        client.Ragdoll.Explosion(4, head.Position + Vector3.Right / 2, ForceMode.VelocityChange);

        Assert.Equal(3, (head.Velocity - headBefore).X, 0.01f);
        Assert.Equal(footBefore, foot.Velocity);
    }

    [Fact]
    public void Only_one_held_part_is_slack_and_it_stays_so_until_both_hands_let_go()
    {
        var accuracy = First.BonesPositionAccuracy;
        var (head, hand) = (First.Ragdoll.Carrying(Bone.Head), First.Ragdoll.Carrying(Bone.LeftHand));

        // The left hand makes the head slack. The right hand then takes the client's hand, which
        // stays at 1 because one part is slack already. When the right hand moves to the head and
        // the left lets go, the head is still held and stays slack until the last release.
        accuracy.GrabBodypartAccuracy(head.Body, HandType.Left);
        accuracy.GrabBodypartAccuracy(hand.Body, HandType.Right);
        accuracy.GrabBodypartAccuracy(head.Body, HandType.Right);
        accuracy.UngrabBodypartAccuracy(HandType.Left);
        Assert.Equal((accuracy.TargetPositionAccuracy, 1), (head.PositionAccuracy, hand.PositionAccuracy));

        accuracy.UngrabBodypartAccuracy(HandType.Right);
        Assert.Equal(1, head.PositionAccuracy);
    }

    /// <summary>
    /// Blows 3 seconds apart count as 2, while after 11 seconds the count starts again at 1. An
    /// invincible player counts none, though the vignette still shows.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2)]
    [InlineData(11, false, 1)]
    [InlineData(3, true, 0)]
    public void Blows_on_the_player_add_up_only_when_close_together(float secondsApart, bool isInvincible, int expected)
    {
        var player = PlayerPunchReciever.Instance;
        if (isInvincible)
            player.MakePlayerInvincible();

        player.ForceHit(Queue.PoliceConfig!);
        StepSeconds(secondsApart);
        player.ForceHit(Queue.PoliceConfig!);

        Assert.Equal((expected, 1), (player.PunchCount, player.Vignette.Visibility));
        StepSeconds(1.1f);
        // The blow may move the head, but after 1.1 seconds it must be back exactly where it was.
        Assert.Equal(Vector3.Zero, player.Head.LocalPosition);
    }
}
