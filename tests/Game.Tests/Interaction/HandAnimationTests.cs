/*
 * Checks what the player sees of the hands and what follows from it: animated hand positions,
 * finger poses and their mirroring, colliders on the bones, the baked glove mesh and the on-screen
 * buttons. Targets or poses are set on the shared HandsAnimator, then the world is stepped, since
 * blends, shakes and bakes finish only over later steps. Idle noise is switched off where
 * positions or poses are compared closely.
 */
using GateDuty.Content.Hands;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Poses;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tests.Interaction;

public sealed class HandAnimationTests : HandsTest
{
    private static HandsAnimator Animator => HandsAnimator.Instance;

    [Fact]
    public void A_shake_takes_the_hand_over_and_gives_it_back_where_it_was()
    {
        Animator.ApplyNoiseToRightHandTransform = false;
        Animator.SetTargetTransforms(HandTransformType.Grab, HandType.Right);
        // A new target is not ready at once; the hand needs the following steps to travel there.
        Assert.False(Animator.IsTransformTypeReady(HandTransformType.Grab, HandType.Right));
        Step(6);
        Assert.True(Animator.IsTransformTypeReady(HandTransformType.Grab, HandType.Right));
        var start = Hands.ControllerRight.LocalPosition;

        var shake = Animator.DOShakeAnimation(HandType.Right, 0.1f, 10, cycleDuration: 0.3f, cyclesCount: 2);
        // Two cycles of 0.3 s last 0.6 s. At 0.4 s the second cycle is a third of the way through
        // and the hand is near its full height of 0.1 m; at 0.65 s the shake is over.
        StepSeconds(0.4f);
        Assert.InRange(Hands.ControllerRight.LocalPosition.Y - start.Y, 0.08f, 0.101f);
        StepSeconds(0.25f);
        Assert.True(shake.IsFinished && Animator.AnimateRightHandTransform);
        // The comparison is exact, so any drift left behind by the shake fails it.
        Assert.Equal(start, Hands.ControllerRight.LocalPosition);
    }

    [Fact]
    public void A_pose_mirrored_by_the_baker_matches_the_authored_left_hand_and_blends_finger_by_finger()
    {
        var (fist, saved) = (Gesture.Fist.ToPoses(), new HandsPoses());
        Animator.ApplyNoiseToLeftHandTransform = Animator.ApplyNoiseToRightHandTransform = false;
        Step(2);
        var baker = new Entity("Baker").Add(new HandsPosesBaker
        {
            HandLeft = Animator.Left.Visual,
            HandRight = Animator.Right.Visual,
            PoseFileToLoad = fist,
            PoseFileToSave = saved,
        });
        // The order matters: the fist goes onto the right hand, is mirrored to the left, and only
        // then is the left hand saved. The saved pose can thus be compared with the fist's own
        // left hand.
        baker.LoadPoseRight();
        baker.MirrorRightToLeft();
        baker.SavePoseLeft();
        Assert.InRange(Vector3.Distance(fist.HandLeft.Thumb[2].LocalPosition, saved.HandLeft.Thumb[2].LocalPosition), 0, 0.0001f);

        var open = Animator.PoseOpen.HandLeft;
        // A weight of 1 takes the finger from the second pose and 0 keeps the first, so the index
        // finger opens while the others stay bent.
        var pointing = HandPose.Lerp(saved.HandLeft, open, index: 1, middle: 0, ring: 0, pinky: 0, thumb: 0);
        Assert.InRange(Quaternion.Angle(open.Index[1].LocalRotation, pointing.Index[1].LocalRotation), 0, 0.1f);
        Assert.InRange(Quaternion.Angle(fist.HandLeft.Ring[1].LocalRotation, pointing.Ring[1].LocalRotation), 0, 0.1f);
    }

    [Fact]
    public void Finger_colliders_follow_the_bones()
    {
        var visual = Animator.Right.Visual;
        var body = new Entity("Fingers");
        var fingers = body.Add(new HandColliderHumanoid { HandVisual = visual, Target = body.Transform });
        Animator.SetTargetTransforms(HandTransformType.Punch, HandType.Right);
        StepSeconds(1);
        // Disabling collision keeps the capsules but turns them into triggers, which the count
        // below relies on.
        fingers.CollisionDisable();

        var capsules = body.GetAllInChildren<CapsuleCollider>();
        // The fingers' target stands at the world origin without rotation, so a bone position in
        // the hand's local space can be compared directly with a capsule's world position.
        var joint = visual.Transform.InverseTransformPoint(visual.HandTransform.Index[1].Position);
        Assert.Equal(10, capsules.Count(capsule => capsule.IsTrigger));
        Assert.InRange(Vector3.Distance(joint, capsules[1].Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void A_hand_that_is_kept_away_for_a_second_jumps_back()
    {
        var hand = Hands.Left.HandCollider;
        // A kinematic body cannot be pulled back by forces, so only the jump can bring the hand
        // home. It has not happened after 0.9 s and must have by 1.1 s.
        hand.Require<Rigidbody>().IsKinematic = true;
        hand.Position = Ahead(3);
        StepSeconds(0.9f);
        Assert.Equal(3, hand.Position.Z, 0.001f);
        StepSeconds(0.2f);
        Assert.InRange(Vector3.Distance(hand.Position, Hands.ControllerLeft.Position), 0, 0.01f);
    }

    [Fact]
    public void A_bake_holds_the_glove_as_it_is_bent()
    {
        var glove = PlayerHandsVisual.Instance.RightHand.Require<SkinnedMeshRenderer>();
        // The bones are bent straight before the bake, without a step in between that could let
        // the animator pose them again.
        Animator.Right.Visual.HandTransform.ApplyPose(Gesture.Fist.ToPose(HandType.Right));
        var request = SkinnedBaker.BakeMeshAsync(glove);
        Assert.False(request.IsDone);
        Step();

        Assert.Equal((true, "Glove Clone"), (request.IsDone, request.Result.Name));
        // Curled fingers make the baked mesh over 4 cm shorter along Z than the glove's unbent
        // mesh, which tells a real bake from a plain copy.
        Assert.True(request.Result.Bounds.Max.Z < glove.Mesh!.Bounds.Max.Z - 0.04f);
    }

    [Theory]
    [InlineData(false, false, "Use")]
    [InlineData(true, false, "Give")]
    [InlineData(false, true, "Sell")]
    [InlineData(true, true, "Give Sell")]
    public void Giving_and_selling_take_the_place_of_using(bool canGive, bool canSell, string shown)
    {
        MobileCanvasController.Instance.TicketGivingAvailable = () => canGive;
        MobileCanvasController.Instance.CanSellSomething = () => canSell;
        Step();

        var input = MobileInput.Instance;
        var buttons = new[] { input.InteractButton, input.DisengageButton, input.GiveButton, input.SellButton };
        // Names come out in the order of the array, hence "Give Sell". The disengage button is
        // included to show that it stays hidden in all four cases.
        var names = buttons.Where(button => button.Entity.IsActive).Select(button => button.Name.Replace(" button", ""));
        Assert.Equal(shown, string.Join(' ', names));
    }
}
