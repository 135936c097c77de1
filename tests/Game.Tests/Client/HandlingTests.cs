/*
 * Checks what the player's hands do to a client and how the client answers: punches, holds, items
 * that catch the eye and the shocker. Most tests take a client from StandingClose, act through the
 * hands or a controller, let time pass and then read the client's state, emotion or eyes. The
 * punching tests need no client and follow the events and flags of PunchController.
 */
using GateDuty.Content.Characters;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Tests.Interaction;

namespace GateDuty.Game.Tests.Client;

public sealed class HandlingTests : HandsTest
{
    /// <summary>
    /// The test framework builds a new instance for each test, so a sound player is in the world
    /// before any of them begins.
    /// </summary>
    public HandlingTests() => SoundPlayer.Template.Create();

    [Fact]
    public void Punches_alternate_ignore_presses_in_between_and_start_with_the_left_after_a_rest()
    {
        var fists = PunchController.Instance;
        var landed = "";
        fists.OnHitRightHand += () => landed += "R";
        fists.OnHitLeftHand += () => landed += "L";

        // The punches come at 0, 0.5, 2 and 8 seconds. The first lands with the right, the second
        // is ignored as too early and the third lands with the left. After six seconds of rest the
        // fourth is a left again, where plain alternation would give a right.
        foreach (var pause in new[] { 0.5f, 1.5f, 6, 1.5f })
        {
            fists.Punch();
            StepSeconds(pause);
        }

        Assert.Equal("RLL", landed);
        StepSeconds(4);
        Assert.Equal(HandTransformType.Default, HandsAnimator.Instance.CurrentRightTransformType);
    }

    [Fact]
    public void A_hand_motion_that_is_killed_leaves_the_hand_free_to_punch()
    {
        var fists = PunchController.Instance;
        var motion = fists.PunchHand(isRightHand: true, fists.RightHand.LocalPose, Pose.At(0, 0, 1), 1, 1, delay: 0);
        StepSeconds(0.2f);
        Assert.True(fists.IsRightHandPunching);

        // A killed motion doesn't run to its end, so the flag must be cleared by the kill as well
        // as by a finished punch.
        motion.Kill();
        Step();
        Assert.False(fists.IsRightHandPunching);
    }

    [Fact]
    public void A_hold_angers_and_hauling_with_both_hands_knocks_out_even_the_invulnerable()
    {
        var client = StandingClose();
        var changes = "";
        var lifts = new Entity("Lifts").Add<RagdollLiftManager>();
        lifts.OnGrabbed += () => changes += "held ";
        lifts.OnUngrabbed += () => changes += "free";

        // Both hands take the same grip on the chest. The hold by itself changes the emotion and
        // leaves the state at Idle.
        var grip = client.ChestRigidbody.Require<GripCollider>();
        Hands.Grab(grip, HandType.Left);
        Hands.Grab(grip, HandType.Right);
        StepSeconds(0.3f);
        Assert.Equal(
            (ClientStates.Idle, Emotion.Angry), (client.StateMachine.CurrentState, client.EmotionsController.EmotionCurrent));

        // Raising both goals by a metre is the haul. StandingClose has made the client
        // invulnerable, so this knockout must not depend on that flag.
        Hands.HandGoalLeft.Position += Vector3.Up;
        Hands.HandGoalRight.Position += Vector3.Up;
        Step();
        Assert.Equal((ClientStates.Knockout, true), (client.StateMachine.CurrentState, client.GrabbedByBothHands));

        Hands.Drop(HandType.Left);
        Hands.Drop(HandType.Right);
        StepSeconds(0.6f);
        // Two grabs and two drops give one "held" and one "free", so the events follow the client
        // and not the single hand.
        Assert.Equal(("held free", false), (changes, client.GrabbedByBothHands));
    }

    [Fact]
    public void An_item_that_is_put_down_while_nobody_is_watching_is_not_stared_at_afterwards()
    {
        var client = StandingClose();
        Hands.Grab(Spawn(Ahead(0.4f, right: 0.3f)).MainGrip, HandType.Right);
        Assert.True(client.EyesController.ForceOpen);

        // While the controller is off it can't see the drop, so it has to find out for itself,
        // once it is back on, that the item is no longer held.
        client.AttentionController.Enabled = false;
        Hands.Drop(HandType.Right);
        client.AttentionController.Enabled = true;
        Step(2);

        Assert.False(client.EyesController.ForceOpen);
    }

    [Fact]
    public void A_shock_shows_the_bones_and_shakes_the_body_until_it_is_switched_off_once()
    {
        var client = StandingClose();
        var shocker = client.ShockerController;

        // Switching on twice and off once must restore everything, so the calls are not counted.
        // The look is read straight after switching off, with no step between.
        shocker.SetShockOn();
        shocker.SetShockOn();
        StepSeconds(0.2f);
        Assert.Equal((true, Color.Black), Look());
        Assert.Contains(client.Ragdoll.Bones, bone => bone.Body.Velocity.Length() > 0.3f);

        shocker.SetShockOff();
        Assert.Equal((false, Color.White), Look());

        (bool ShowsBones, Color Skin) Look() =>
            (Camera.Main!.CullingMask.Contains(shocker.SkeletonRenderer.Entity.Layer),
                client.EmotionsController.Head.Material.GetColor("_TopColor"));
    }

    /// <summary>
    /// Puts the steward 0.8 metres ahead, turned by 180 degrees, and gives her 0.3 seconds to
    /// settle. She is invulnerable, so a knockout in these tests can't come from an ordinary blow.
    /// </summary>
    private ClientConfig StandingClose()
    {
        var client = Cast.Steward.Create(Pose.At(0, 0, 0.8f, 180));
        client.Invulnerable = true;
        StepSeconds(0.3f);
        return client;
    }
}
