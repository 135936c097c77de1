/*
 * Builds one animator controller, on first use, and shares it between characters. Body decides
 * what the whole figure does, masked layers override parts of it, and Heels adds its tilt on top.
 * The game steers it by setting parameters, which the conditions on the transitions read. To
 * leaves a state as soon as its condition holds and Then leaves when the clip is over; both return
 * the state they were called on, so a chain gives several exits to one state. Speech and Flinch
 * also depend on Body's current state, through AreArmsFree.
 */
using GateDuty.Content.Motion.Clips;
using GateDuty.Content.Motion.Posing;
using GateDuty.Content.People;
using GateDuty.Content.Wardrobe.Cuts;
using GateDuty.Engine.Animation;

namespace GateDuty.Content.Motion;

/// <summary>
/// The animator set-up that every character shares. The game addresses its layers by index, so their order is fixed.
/// </summary>
internal static class PersonAnimator
{
    /// <summary>The "Velocity" parameter for one metre per second.</summary>
    public const float VelocityScale = 1.2f;

    /// <summary>
    /// These three name states of Body and are matched again in AreArmsFree, so the two uses must
    /// stay the same.
    /// </summary>
    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Turn = "Turn";

    /// <summary>The index of the layer that tips the feet for heels.</summary>
    public const int HeelLayer = 5;

    /// <summary>
    /// The order of the arguments is the order of the layers. Heels() is sixth, which is index 5,
    /// and must agree with HeelLayer.
    /// </summary>
    private static readonly Lazy<AnimatorController> Shared =
        new(() => new(Body(), Speech(), Flinch(), Grip(), Scare(), Heels(), PoliceClips.Layer()));

    public static AnimatorController Controller => Shared.Value;

    private static AnimatorLayer Body()
    {
        var layer = new AnimatorLayer("Body");
        var idle = layer.State(IdleClips.Idle(), Idle);
        idle.OffsetParameter = "CycleOffset";
        var walk = AddWalking(layer, idle);

        // The position in the array is the value expected in "IdleTrickIndex": 0 checks the watch,
        // 1 taps the foot, 2 stretches.
        AnimationClip[] tricks = [IdleClips.CheckWatch(), IdleClips.TapFoot(), IdleClips.Stretch()];
        foreach (var (index, trick) in tricks.Index())
            idle.To(OneShot(trick), 0.25f, animator => IsChosen(animator, "IdleTrick", index));

        // A blend time of 0 shows the first frame of standing up at once, with no mix of the pose
        // before it.
        layer.FromAny(OneShot(FloorClips.StandUpFront()), 0, animator => animator.IsTriggered("StandUpFront"));
        layer.FromAny(OneShot(FloorClips.StandUpBack()), 0, animator => animator.IsTriggered("StandUpBack"));
        var limp = layer.State(FloorClips.Limp()).To(idle, 0.4f, animator => !animator.GetBool("Knockout"));
        layer.FromAny(limp, 0.2f, animator => animator.GetBool("Knockout"));

        // The clip's name doubles as its trigger, so renaming a clip also renames what the game
        // must set. A knocked-out character ignores these triggers and stays limp.
        foreach (var clip in new[] { VerdictClips.Approve(), VerdictClips.Reject(), ReactionClips.FireDance() })
            layer.FromAny(OneShot(clip), 0.15f, animator => !animator.GetBool("Knockout") && animator.IsTriggered(clip.Name));

        AddFighting(layer, idle);
        return layer;

        // Walking cuts the clip short. Otherwise it plays to its end and goes back to idle.
        AnimatorState OneShot(AnimationClip clip) => layer.State(clip).To(walk, 0.3f, IsWalking).Then(idle, 0.3f);
    }

    private static AnimatorState AddWalking(AnimatorLayer layer, AnimatorState idle)
    {
        // The thresholds are speeds times VelocityScale, so 1 metre per second sits at 1.2 and 1.9
        // at 2.28. Faster gaits have shorter cycles but longer strides: 1 * 0.94 is 0.94 metres a
        // cycle, and 1.9 * 0.64 is about 1.22.
        var walk = layer.Blend(
            Walk,
            "Velocity",
            Gait(0.1f, 1.1f),
            Gait(0.55f, 1.05f),
            Gait(1, 0.94f),
            Gait(1.4f, 0.78f),
            Gait(1.9f, 0.64f));
        walk.OffsetParameter = "CycleOffset";

        float[] angles = [-180, -90, 0, 90, 180];
        // "TurnAngle" is in half turns: 90 degrees to the right is 0.5, and a full about-turn is
        // -1 or 1.
        var turn = layer.Blend(Turn, "TurnAngle", Array.ConvertAll(angles, degrees => (degrees / 180, WalkClips.Turn(degrees))));
        turn.SpeedParameter = "TurnSpeed";
        // Both exits wait for the end of the turn, so that starting to walk does not cut it off.
        // The one with the condition comes first, and idle takes what is left.
        turn.Then(walk, 0.1f, IsWalking).Then(idle, 0.1f);
        layer.FromAny(turn, 0.15f, animator => animator.IsTriggered("Turn") && !animator.GetBool("Knockout"));

        idle.To(walk, 0.25f, IsWalking);
        return walk.To(idle, 0.3f, animator => !IsWalking(animator));

        static (float, AnimationClip) Gait(float metresPerSecond, float cycleSeconds) =>
            (metresPerSecond * VelocityScale, WalkClips.Walk(metresPerSecond, cycleSeconds));
    }

    /// <summary>
    /// Taunts and punches can be reached from the stance only, and the stance only from idle. A
    /// move returns to the stance when it ends, or goes to idle as soon as "Fighting" is cleared.
    /// </summary>
    private static void AddFighting(AnimatorLayer layer, AnimatorState idle)
    {
        var stance = layer.State(FightClips.Stance()).To(idle, 0.5f, IsCalm);
        idle.To(stance, 0.35f, animator => !IsCalm(animator));

        stance.To(Move(FightClips.Taunt()), 0.15f, animator => IsChosen(animator, "Taunt", 0));
        foreach (var (index, punch) in FightClips.Punches().Index())
            stance.To(Move(punch), 0.1f, animator => IsChosen(animator, "Punch", index));

        AnimatorState Move(AnimationClip clip) => layer.State(clip).To(idle, 0.5f, IsCalm).Then(stance, 0.15f);

        static bool IsCalm(Animator animator) => !animator.GetBool("Fighting");
    }

    private static AnimatorLayer Speech()
    {
        var layer = new AnimatorLayer("Speech") { Mask = ReactionClips.UpperBody() };
        var silent = layer.Empty("AllArmature|00idle");
        // "TalkIndex" counts from 1, so the clip at index 0 plays for 1, and a value of 0 matches
        // no gesture.
        foreach (var (index, clip) in TalkClips.All().Index())
            Gesture(clip, animator => animator.GetBool("Talk") && animator.GetInteger("TalkIndex") == index + 1);
        // Talking wins over thinking when both are set.
        Gesture(TalkClips.Think(), animator => animator.GetBool("Think") && !animator.GetBool("Talk"));
        return layer;

        void Gesture(AnimationClip clip, Func<Animator, bool> isAskedFor)
        {
            layer.FromAny(layer.State(clip).To(silent, 0.5f, animator => !IsWanted(animator)), 0.35f, IsWanted);

            // The same test lets a gesture in and, negated, sends it back to silence. When
            // "TalkIndex" goes from 1 to 2, the first gesture's test fails as the second one's
            // begins to hold.
            bool IsWanted(Animator animator) =>
                isAskedFor(animator) && !animator.GetBool("BreakThinkOrTalk") && AreArmsFree(animator);
        }
    }

    /// <summary>
    /// "HitReact" stays set until the next line begins, so a reaction waits for it to clear before it can repeat.
    /// </summary>
    private static AnimatorLayer Flinch()
    {
        var layer = new AnimatorLayer("Flinch") { Mask = ReactionClips.UpperBody() };
        var ready = layer.Empty();
        var spent = layer.Empty("Spent").To(ready, 0, animator => !animator.GetBool("HitReact"));
        // A hit that comes while the arms are busy is used up here without a reaction. Otherwise
        // it would play late, once the arms were free again.
        ready.To(spent, 0, animator => animator.GetBool("HitReact") && !AreArmsFree(animator));
        foreach (var (index, clip) in new[] { ReactionClips.HoldCheek(), ReactionClips.Recoil() }.Index())
        {
            // Ends in spent rather than ready, because "HitReact" may still be set and would start
            // the same reaction again.
            var reaction = layer.State(clip).To(spent, 0.2f, animator => !AreArmsFree(animator)).Then(spent, 0.4f);
            ready.To(
                reaction, 0.08f, animator => animator.GetBool("HitReact") && animator.GetInteger("HitReactIndex") == index + 1);
        }

        return layer;
    }

    /// <summary>Closes the right hand round a pistol.</summary>
    private static AnimatorLayer Grip()
    {
        var fingers = ReactionClips.BonesFrom(Bone.RightHand);
        // The hand bone itself is left to the other layers, so the wrist follows the arm and only
        // the fingers close.
        fingers.Remove(nameof(Bone.RightHand));
        // With a weight of 0 the layer shows nothing until the game raises it, even while
        // "PistolGrab" is set.
        var layer = new AnimatorLayer("Grip") { Mask = fingers, Weight = 0 };
        var open = layer.Empty();
        // The mask lets only the finger bones through, so of this pose just Curl and Point have an
        // effect.
        var holding = Poses.Standing with { RightArm = Arms.Hanging with { Curl = 0.8f, Point = 0.45f } };
        var closed =
            layer.State(BodyClip.Loop("PistolGrab", 1, (0, holding))).To(open, 0.2f, animator => !animator.GetBool("PistolGrab"));
        open.To(closed, 0.2f, animator => animator.GetBool("PistolGrab"));
        return layer;
    }

    private static AnimatorLayer Scare()
    {
        var layer = new AnimatorLayer("Scare") { Mask = ReactionClips.UpperBody(), Weight = 0 };
        // The only state, with no transitions, so the layer's weight alone decides how much of the
        // scare is seen.
        layer.State(ReactionClips.Scare());
        return layer;
    }

    /// <summary>Stands the feet on their toes by as much as the shoes lift them.</summary>
    private static AnimatorLayer Heels()
    {
        // Additive, so the tilt is laid over whatever the feet are doing and the gait remains
        // visible.
        var layer = new AnimatorLayer("Heels") { IsAdditive = true };
        layer.Blend("Heels", "HeelHeight", (0, Tilted(0)), (Shoes.HeelLift, Tilted(Shoes.HeelDegrees)));
        return layer;

        // A pose one frame long. The toes turn back by the angle the foot tips, so they stay flat
        // on the floor while the heel rises.
        static AnimationClip Tilted(float degrees)
        {
            var clip = new AnimationClip("Heels", Time.FrameSeconds);
            foreach (var side in Anatomy.Sides)
            {
                clip.Turn(Bone.RightFoot.On(side).ToString(), (0, Vector3.Right * degrees));
                clip.Turn(Bone.RightToes.On(side).ToString(), (0, Vector3.Left * degrees));
            }

            return clip;
        }
    }

    private static bool IsWalking(Animator animator) => animator.GetBool("Walk");

    /// <summary>
    /// Pairs a trigger with an integer of the same name plus "Index", so "Punch" is read together
    /// with "PunchIndex".
    /// </summary>
    private static bool IsChosen(Animator animator, string trigger, int index) =>
        animator.IsTriggered(trigger) && animator.GetInteger(trigger + "Index") == index;

    /// <summary>
    /// Any other state of Body, such as a trick, a verdict, a punch or lying limp, counts as
    /// needing the arms. A new state does too, unless its name is added here.
    /// </summary>
    private static bool AreArmsFree(Animator animator) =>
        animator.CurrentState() is Idle or Walk or Turn && !animator.GetBool("Grabbed");
}
