/*
 * Builds the upper-body clips of an arrest and of a drawn pistol, and joins them in one animator
 * layer. The layer rests in an empty state until the animator's triggers and flags start an
 * arrest, a surrender or a draw. Arrest and Surrender are played by two bodies at once, so they
 * share their key times through constants. The clips raise named events at the moments when a gun
 * or the cuffs should change hands, a shot goes off or the tap lands.
 */
using GateDuty.Content.Motion.Posing;
using GateDuty.Engine.Animation;
using GateDuty.Game.Checkpoint.Arrests;
using static GateDuty.Content.Motion.Posing.Poses;

namespace GateDuty.Content.Motion.Clips;

/// <summary>The officer at work, and his prisoner. Only upper bodies are used, so that they can walk meanwhile.</summary>
internal static class PoliceClips
{
    /// <summary>
    /// The length of both Arrest and Surrender, which must finish together.
    /// </summary>
    public const float ArrestSeconds = 2.9f;

    public const string TakeGun = "TakeGun";
    public const string DropGun = "DropGun";
    public const string Fire = "Fire";
    public const string Cuff = "Cuff";
    public const string Bonk = "Bonk";

    /// <summary>
    /// Keys in both clips and the events of Arrest use these two times, so moving one keeps
    /// officer, prisoner and event together. They must stay between the fixed keys around them:
    /// 1.25 and 1.62 for the cuffs, 2.02 and 2.4 for the tap.
    /// </summary>
    private const float CuffTime = 1.45f;
    private const float BonkTime = 2.2f;

    /// <summary>
    /// This and Levelled must stay above the body poses that copy them, as static fields are set in
    /// textual order.
    /// </summary>
    private static readonly ArmPose OnHolster = Arms.OnHip.At(0.27f, 0.99f, -0.06f) with { Flex = 5, Twist = 0, Curl = 0.7f };
    private static readonly ArmPose Levelled =
        Arms.Ready.At(0.2f, 1.35f, 0.54f) with { Elbow = new(0.1f, -1, 0), Twist = 0, Flex = 0, Curl = 0.8f, Point = 0.45f };
    private static readonly BodyPose Reaching =
        Standing with { Torso = new(4, 8, -4), Head = new(0, -8, 0), RightArm = OnHolster };

    /// <summary>
    /// The joint between the pistol clips: Draw ends on it, Shoot starts and ends on it, and
    /// Holster starts on it.
    /// </summary>
    private static readonly BodyPose Aiming = Standing with
    {
        Torso = new(1, -4, 0),
        Head = new(4, 4, -7),
        LeftArm = Arms.OnHip,
        RightArm = Levelled,
    };

    public static AnimatorLayer Layer()
    {
        // The mask leaves hips and legs to other layers, so clips here should express themselves
        // from the spine up.
        var layer = new AnimatorLayer("Police") { Mask = ReactionClips.UpperBody() };
        var free = layer.Empty();
        // Then hands back the state it is called on, not the one it leads to, so this enters
        // Arrest and returns to free afterwards.
        free.To(layer.State(Arrest()).Then(free, 0.3f), 0.2f, animator => animator.IsTriggered(ArrestSystem.PoliceArrest));
        // Cuffed has no transition out, so the prisoner stays in it once Surrender has played.
        var surrender = layer.State(Surrender()).Then(layer.State(Cuffed()), 0.2f);
        free.To(surrender, 0.2f, animator => animator.GetBool(ArrestSystem.PrisonArrest));

        var aim = layer.State(
            BodyClip.Loop("Aim", 1.6f, (0, Aiming), (0.8f, Aiming with { RightArm = Levelled.Moved(0.012f, 0.012f) })));
        var shoot = layer.State(Shoot()).Then(aim, 0.1f);
        // One trigger is enough for both the draw and the first shot, since Draw runs on into
        // Shoot. Further triggers while aiming go straight to Shoot.
        free.To(layer.State(Draw()).Then(shoot, 0.05f), 0.15f, IsProvoked);
        aim.To(shoot, 0.05f, IsProvoked);
        // Tested from the aim state, so a shot in progress plays out before the pistol is put
        // away.
        aim.To(layer.State(Holster()).Then(free, 0.3f), 0.1f, animator => !animator.GetBool(PolicePunchCounter.AimingKey));
        return layer;

        static bool IsProvoked(Animator animator) => animator.IsTriggered(PolicePunchCounter.ShootKey);
    }

    /// <summary>Wags a finger, snaps the cuffs on, and sends the prisoner off with a tap on the head.</summary>
    private static AnimationClip Arrest()
    {
        var finger = Arms.Guard.At(0.26f, 1.36f, 0.25f) with { Twist = 45, Flex = -10, Point = 1 };
        var scolding = Standing with { Torso = new(-4, -4, 0), Head = new(6, 0, 5), LeftArm = Arms.OnHip, RightArm = finger };
        var wagged = scolding with { Head = new(6, 6, -3), RightArm = finger.Moved(x: -0.09f) };
        var grasping = Arms.Ready.At(0.18f, 1.12f, 0.36f) with { Twist = 20, Curl = 0.3f };
        var stooped = Standing with { Torso = new(20, 0, 0), Head = new(12, 0, 0), BothArms = grasping };
        // The hands close from 0.18 to 0.06 off the middle and the fingers curl fully, just as
        // Cuff is raised.
        var snapped = stooped with { Torso = new(24, 0, 0), BothArms = grasping.At(0.06f, 1.1f, 0.4f) with { Curl = 1 } };
        var raised = Standing with { Torso = new(-8, 12, 0), LeftArm = Arms.OnHip, RightArm = Arms.Overhead };
        var tapped = raised with { Torso = new(12, -18, 0), RightArm = Arms.Guard.At(0.17f, 1.6f, 0.4f) };
        return BodyClip.Keyed(
            "Arrest",
            (0, Standing),
            (0.3f, scolding),
            (0.5f, wagged),
            (0.7f, scolding),
            (0.88f, wagged),
            (1.25f, stooped),
            (CuffTime, snapped),
            (1.62f, snapped),
            (2.02f, raised),
            (BonkTime, tapped),
            (2.4f, tapped),
            (ArrestSeconds, Standing)).Event(CuffTime, Cuff).Event(BonkTime, Bonk);
    }

    /// <summary>
    /// The pose in which Surrender ends and around which Cuffed sways, so the change between them
    /// shows little.
    /// </summary>
    private static BodyPose InCuffs() => Standing with
    {
        Torso = new(13, 0, 0),
        Head = new(20, 0, 0),
        BothArms = Arms.Hanging.At(0.06f, 0.95f, -0.22f) with { Elbow = new(1, 0, -0.4f), Twist = 70, Curl = 0.5f, Shrug = 4 },
    };

    /// <summary>In step with <see cref="Arrest"/>: hands up, then behind the back, and a wince at the tap.</summary>
    private static AnimationClip Surrender()
    {
        var palmOut = Arms.Overhead.Moved(0.04f, -0.1f) with { Twist = 80, Curl = 0.05f };
        var handsUp = Standing with { Torso = new(-6, 0, 0), BothArms = palmOut };
        var cuffed = InCuffs() with { Torso = new(2, 0, 0), Head = new(-4, 20, 0) };
        var wincing = InCuffs() with { Torso = new(24, 0, 0), Head = new(30, 0, 0) };
        // The key at 1.1 s brings the hands down beside the body and slightly out, so that they
        // pass round it on their way to the back. The wince starts from BonkTime and peaks 0.12 s
        // later, as a reaction to the tap.
        return BodyClip.Keyed(
            "Surrender",
            (0, Standing),
            (0.25f, handsUp),
            (0.8f, handsUp),
            (1.1f, Standing with { BothArms = Arms.Hanging.Moved(0.08f, 0.08f) }),
            (CuffTime, cuffed),
            (BonkTime, cuffed),
            (BonkTime + 0.12f, wincing),
            (ArrestSeconds, InCuffs()));
    }

    /// <summary>
    /// The head turns from -10 to 10 and back, half a loop each way.
    /// </summary>
    private static AnimationClip Cuffed() =>
        BodyClip.Loop(
            "Cuffed", 1.8f, (0, InCuffs() with { Head = new(20, -10, 0) }), (0.9f, InCuffs() with { Head = new(22, 10, 0) }));

    /// <summary>
    /// TakeGun comes in the middle of the hold from 0.3 to 0.4 s, while the hand is still at the
    /// holster.
    /// </summary>
    private static AnimationClip Draw() =>
        BodyClip.Keyed("Draw", (0, Standing), (0.3f, Reaching), (0.4f, Reaching), (0.75f, Aiming), (0.95f, Aiming))
            .Event(0.35f, TakeGun);

    private static AnimationClip Shoot()
    {
        var kicked =
            Aiming with { Torso = new(-6, -3, 0), Head = new(-3, 3, -4), RightArm = Levelled.Moved(0.02f, 0.16f, -0.13f) };
        // The arm holds still for 0.12 s, and Fire comes just before it moves, so the recoil
        // follows the shot. The hand is thrown 0.16 up and 0.13 back by 0.2 s, then sinks more
        // slowly to the aim.
        return BodyClip.Keyed("Shoot", (0, Aiming), (0.12f, Aiming), (0.2f, kicked), (0.55f, Aiming)).Event(0.11f, Fire);
    }

    /// <summary>The pistol changes places a moment after the event.</summary>
    private static AnimationClip Holster() =>
        BodyClip.Keyed("Holster", (0, Aiming), (0.45f, Reaching), (0.6f, Reaching), (1, Standing)).Event(0.2f, DropGun);
}
