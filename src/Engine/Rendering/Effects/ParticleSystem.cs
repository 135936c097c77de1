using System.Runtime.InteropServices;
using GateDuty.Engine.Physics;

namespace GateDuty.Engine.Rendering.Effects;

/// <summary>
/// Emits sprites and moves them every frame, drawn or not. Playing, stopping and clearing reach the systems on its
/// children too, so an effect is one entity with a child for each further layer. Disabling it removes its particles.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private const float EarthGravity = 9.81f;

    private readonly List<Particle> _particles = [];
    private readonly List<ParticleCollision> _collisions = [];
    private float _runTime;
    private float _owed;
    private Vector3 _lastPosition;

    public ParticleSystem() => Renderer = new ParticleRenderer(this);

    /// <summary>Once for each hit, after the frame's particles have moved.</summary>
    public event Action<ParticleCollision>? Collided;

    /// <summary>Joins the entity when the system wakes. Disabling it hides the particles and leaves them running.</summary>
    public ParticleRenderer Renderer { get; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles left.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>Whether it or any system below it is playing.</summary>
    public bool IsAlive => IsPlayingAtOrBelow(Transform);

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public override int WakeOrder => -1000;

    /// <summary>Starts a run, with its bursts. A looping run that is under way just carries on.</summary>
    public void Play(bool withChildren = true) => Tell(Transform, withChildren, static system => system.BeginRun());

    /// <summary>Moves its entity there and plays.</summary>
    public void PlayAt(Vector3 position)
    {
        Transform.Position = position;
        Play();
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => Tell(Transform, withChildren, static system => system.IsEmitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear(bool withChildren = true) => Tell(Transform, withChildren, static system => system._particles.Clear());

    /// <summary>Adds particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < Math.Min(count, MaxParticles); i++)
            Spawn(Vector3.Zero);
    }

    protected override void Awake() => Entity.Add(Renderer);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            BeginRun();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    protected override void OnDestroy() => Renderer.Remove();

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = (UsesRealTime ? Time.FrameSeconds : Time.Delta) * SimulationSpeed;
        Move(seconds);
        if (IsEmitting)
            AdvanceRun(seconds);

        for (var i = 0; i < _collisions.Count; i++)
            Collided?.Invoke(_collisions[i]);
    }

    private static void Tell(Transform transform, bool withChildren, Action<ParticleSystem> order)
    {
        foreach (var component in transform.Entity.ComponentList)
        {
            if (component is ParticleSystem system)
                order(system);
        }

        for (var i = 0; withChildren && i < transform.Children.Count; i++)
            Tell(transform.Children[i], withChildren, order);
    }

    private static bool IsPlayingAtOrBelow(Transform transform) =>
        transform.Entity.IsActive
        && (transform.Entity.ComponentList.Exists(static component => component is ParticleSystem { IsPlaying: true })
            || transform.ChildList.Exists(static child => IsPlayingAtOrBelow(child)));

    private void BeginRun()
    {
        if (!Entity.IsActive || (IsEmitting && Loops))
            return;

        (IsEmitting, _runTime, _owed, _lastPosition) = (true, 0, 0, Transform.Position);
    }

    private void AdvanceRun(float seconds)
    {
        var (from, hasMoreToCome) = (_runTime, Loops || Rate > 0);
        _runTime += seconds;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < _runTime)
                Emit(burst.Count);
            hasMoreToCome |= burst.Time >= _runTime;
        }

        // Spread along the way that the emitter came, or a fast one would leave clumps.
        _owed += Rate * seconds;
        var due = (int)_owed;
        _owed -= due;
        for (var i = 0; i < Math.Min(due, MaxParticles); i++)
            Spawn((_lastPosition - Transform.Position) * i / due);
        _lastPosition = Transform.Position;

        if (_runTime >= Duration || !hasMoreToCome)
            (IsEmitting, _runTime) = (Loops, 0);
    }

    private void Spawn(Vector3 worldOffset)
    {
        if (_particles.Count >= MaxParticles)
            return;

        var random = World.Current.Get<Dice>().Random;
        var start = Shape.Draw(random, Transform);
        var velocity = start.Direction * Speed.Draw(random);
        _particles.Add(new Particle
        {
            Position = IsLocal ? start.Origin : Transform.TransformPoint(start.Origin) + worldOffset,
            Velocity = IsLocal ? velocity : Transform.TransformVector(velocity),
            Size = Size.Draw(random) * (IsLocal ? 1 : Renderer.Scale),
            Color = Colors[random.Next(Colors.Length)],
            Degrees = Rotation.Draw(random),
            DegreesPerSecond = Spin.Draw(random),
            Lifetime = MathF.Max(Lifetime.Draw(random), Maths.Tiny),
        });
    }

    private void Move(float seconds)
    {
        var down = IsLocal ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down;
        var pull = down * (Gravity * EarthGravity);
        var slowing = MathF.Exp(-Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        _collisions.Clear();
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Degrees += particle.DegreesPerSecond * seconds;
            particle.Velocity = (particle.Velocity + (pull + Wander(particle)) * seconds) * slowing;
            Travel(ref particle, particle.Velocity * seconds);
            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }

    /// <summary>Lifetimes differ a little from one particle to the next, which makes them serve as phases.</summary>
    private Vector3 Wander(in Particle particle) => Turbulence == 0
        ? Vector3.Zero
        : Vector3.Sin(new Vector3(5.1f, 3.7f, 4.3f) * particle.Age + new Vector3(311, 523, 787) * particle.Lifetime) * Turbulence;

    private void Travel(ref Particle particle, Vector3 step)
    {
        const float clearance = 0.002f;
        if (IsLocal || CollidesWith == LayerMask.None || step.Length() <= Maths.Tiny
            || !PhysicsQuery.Raycast(new Ray(particle.Position, step), out var hit, step.Length(), CollidesWith, triggers: false))
        {
            particle.Position += step;
            return;
        }

        _collisions.Add(new ParticleCollision(hit.Collider, hit.Point, hit.Normal, particle.Velocity));
        particle.Position = hit.Point + hit.Normal * clearance;
        particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Bounce;
        if (Bounce <= 0)
            particle.Age = particle.Lifetime;
    }

    /// <summary>
    /// Particles draw from a generator of their own, so that retouching an effect changes nothing in a seeded game.
    /// </summary>
    private sealed class Dice
    {
        public Random Random { get; } = new(World.Current.Settings.Seed);
    }
}
