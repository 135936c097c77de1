/*
 * Plays particle systems, lines and trails for a set stretch of time, then checks the particles
 * themselves or the colour seen at a point. Stepping, drawing and colour checks are inherited from
 * PictureTest. The order of calls matters: an effect has to be played or told to emit before time
 * is stepped, and a colour check sees only what the steps so far have left.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class EffectTests : PictureTest
{
    [Fact]
    public void An_effect_plays_with_its_children_and_is_alive_until_the_last_particle_ends()
    {
        var root = new Entity("Effect");
        var burst = root.Add(new ParticleSystem { Bursts = [new(5), new(3, Time: 0.1f)], Lifetime = 0.3f });
        var stream = root.AddChild("Stream").Add(new ParticleSystem { Loops = true, Rate = 20, Duration = 0.2f, Lifetime = 2 });

        burst.Play();
        // At 0.2 s all eight are alive: the first five are 0.2 s into their 0.3 s, and the three
        // of the later burst only 0.1 s.
        StepSeconds(0.2f);
        Assert.Equal((8, false), (burst.Particles.Length, burst.IsEmitting));

        StepSeconds(0.8f);
        burst.Stop();
        // One second at 20 a second makes 20, less one that may fall just past the last step.
        // These outlive the stop by up to 2 s, which keeps the parent alive though it no longer
        // plays.
        Assert.InRange(stream.Particles.Length, 19, 20);
        Assert.Equal((false, true), (burst.IsPlaying, burst.IsAlive));

        StepSeconds(2.1f);
        Assert.False(burst.IsAlive);
    }

    [Fact]
    public void A_falling_particle_reports_its_hit_once_and_ends_there()
    {
        var floor = new Entity("Floor").Add(new BoxCollider { Center = new Vector3(0, -1.5f, 0) });
        var drip = new Entity("Drip")
            .Add(new ParticleSystem { Speed = 0, Gravity = 1, Lifetime = 5, CollidesWith = LayerMask.All });
        var hits = new List<ParticleCollision>();
        drip.Collided += hits.Add;

        drip.Emit(1);
        // The metre down to the floor's top at −1 takes about 0.45 s, so over half a second
        // remains in which a second hit would show.
        StepSeconds(1);

        var hit = Assert.Single(hits);
        Assert.Same(floor, hit.Collider);
        Assert.Equal(-1, hit.Point.Y, 0.01f);
        Assert.Equal(-MathF.Sqrt(2 * 9.81f), hit.Velocity.Y, 0.2f);
        Assert.False(drip.IsPlaying);
    }

    [Theory]
    [InlineData(ParticleFacing.Camera)]
    [InlineData(ParticleFacing.Velocity)]
    [InlineData(ParticleFacing.Tumbling)]
    [InlineData(ParticleFacing.Emitter)]
    public void Particles_face_the_camera_however_they_are_aligned(ParticleFacing facing)
    {
        var entity = new Entity("Effect");
        entity.Transform.Pose = Pose.At(1, 0, 5, yaw: 160);
        var system = new ParticleSystem { Facing = facing, Size = 0.5f, Colors = [Color.Red], Shape = EmitterShape.Cone(0) };
        entity.Add(system).Emit(1);

        AssertColor(Color.Red, Seen(1));
    }

    [Fact]
    public void A_line_joins_its_points_and_a_trail_follows_then_fades()
    {
        new Entity("Line").Add(new LineRenderer { Points = [new(-1, 1, 5), new(1, 1, 5)], Width = 0.2f });
        var mover = new Entity("Mover").Add(new TrailRenderer { Width = 0.2f, Seconds = 0.5f }).Transform;
        for (var x = -1f; x < 1; x += 0.1f)
        {
            mover.Position = new Vector3(x, -1, 5);
            Step();
        }

        AssertColor(Color.White, Seen(0, 1));
        AssertColor(Color.White, Seen(0, -1));
        // Longer than the trail's 0.5 s, so its newest point has faded too.
        StepSeconds(0.6f);
        AssertColor(Color.Black, Seen(0, -1));
    }
}
