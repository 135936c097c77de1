using GateDuty.Content.Sounds;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Physics;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Appearance;

/// <summary>What flies and bees share: beating wings, weightless flight, and being squashed flat.</summary>
internal static class InsectKit
{
    /// <summary>The names of the parts that are animated. The wings are the trunk's children.</summary>
    public const string Trunk = "Trunk";
    public const string LeftWing = "Left Wing";
    public const string RightWing = "Right Wing";
    public const float Kilograms = 0.05f;

    private const float WingBeatSeconds = 0.07f;

    private static readonly AnimatorController Motion = Animate();

    /// <summary>The caller gives it its path, its sounds and its gains, which are accelerations.</summary>
    public static InsectFly AddInsect(this Pickup pickup)
    {
        var body = pickup.Require<Rigidbody>();
        body.UseGravity = false;
        return pickup.Entity.Add(new InsectFly
        {
            Pickup = pickup,
            Rigidbody = body,
            Animator = pickup.Entity.Add(new Animator(Motion)),
            WatchAdToUse = false,
            UnfreezeTime = 0,
            AngularForcePower = 8,
            LinearForcePower = Kilograms / Time.FixedStep,
        });
    }

    private static AnimatorController Animate()
    {
        var flying = new AnimationClip("Flying", WingBeatSeconds, loops: true)
            .Turn(RightWing, time => Flap(time, 28))
            .Turn(LeftWing, time => Flap(time, -28));
        var flat = new AnimationClip("Flat", WingBeatSeconds, loops: true).Scale(Trunk, _ => new Vector3(1.6f, 0.3f, 1.3f));
        var layer = new AnimatorLayer("Base");
        layer.Blend("Alive", InsectFly.Squish, (0, flying), (1, flat));
        return new AnimatorController(layer);

        static Quaternion Flap(float time, float degrees) => Quaternion.Euler(0, 0, degrees * Synth.Sine(time / WingBeatSeconds));
    }
}
