using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Tools.Water;

/// <summary>A stream of liquid along this entity's +Z: a short chain of falling points, moved by setting the valve.</summary>
internal sealed partial class WaterFlow : Component
{
    /// <summary>Per second.</summary>
    private const float ValveSpeed = 17;

    /// <summary>Metres that the newest point must be from the nozzle before another follows it.</summary>
    private const float EmitGap = 0.005f;

    private static readonly ShaderProperty Amount = "_Amount";
    private static readonly ShaderProperty HitDistance = "_HitDistance";

    internal int MaxParticles = 10;

    /// <summary>Metres a second at the nozzle, fully open.</summary>
    internal float FlowForce = 0.5f;

    /// <summary>The radius in metres, fully open.</summary>
    internal float FlowSize = 0.009f;

    /// <summary>What the materials are told of a fully open valve.</summary>
    internal float TargetAmount = 0.09f;

    /// <summary>The nozzle's wobble in degrees, and its radians a second.</summary>
    internal float ShakingWave;
    internal float ShakingWaveLenght;

    /// <summary>Plays <see cref="HitFxOffset"/> metres off the surface that is hit.</summary>
    internal required ParticleSystem HitFx;
    internal float HitFxOffset;
    internal Vector3 MaxFxScale = Vector3.One;

    private readonly List<Particle> _particles = [];

    /// <summary>0 shut, 1 open.</summary>
    public float Valve { get; private set; }

    public void UpdateValve(float target, bool immediate)
    {
        Valve = immediate ? target : Maths.Lerp(Valve, target, ValveSpeed * Time.Delta);
        SetOnBoth(Amount, Maths.Clamp01(Valve) * TargetAmount);
        Emit();
        MoveParticles();
        BuildMesh();
    }

    public void ChangeFxState(bool on)
    {
        if (!on)
            HitFx.Stop();
        else if (!HitFx.IsEmitting)
            HitFx.Play();
    }

    /// <summary>Finds the first hit along the chain, and ends the visible liquid there.</summary>
    /// <param name="ray">The last segment that was tried.</param>
    public bool Raycast(out RaycastHit hit, LayerMask mask, out Ray ray)
    {
        (hit, ray) = (default, default);
        HitFx.Transform.LocalScale = MaxFxScale * Maths.Clamp01(Valve);
        var travelled = 0f;
        for (var i = 1; i < _particles.Count; i++)
        {
            var segment = _particles[i].Position - _particles[i - 1].Position;
            ray = new Ray(_particles[i - 1].Position, segment.Normalized);
            var length = segment.Length();
            if (length > Maths.Tiny && PhysicsQuery.SphereCast(ray, FlowSize / 2, out hit, length, mask, triggers: false))
            {
                SetOnBoth(HitDistance, (travelled + Vector3.Distance(ray.Origin, hit.Point)) / Length());
                HitFx.Transform.Pose = new Pose(hit.Point + hit.Normal * HitFxOffset, Quaternion.LookRotation(hit.Normal));
                ChangeFxState(true);
                return true;
            }

            travelled += length;
        }

        ChangeFxState(false);
        SetOnBoth(HitDistance, 1);
        return false;
    }

    protected override void Awake() => SetOnBoth(HitDistance, 1);

    private void Emit()
    {
        var nozzle = new Particle(Vector3.Zero, Transform.Position, Vector3.Zero);
        var wobble = new Vector3(MathF.Sin(Time.Game * ShakingWaveLenght), MathF.Sin(Time.Game * (ShakingWaveLenght + 1)), 0);
        var exit = Transform.Rotation * Quaternion.Euler(wobble * ShakingWave) * Vector3.Forward * FlowForce;
        if (_particles.Count == 0)
            _particles.AddRange(nozzle,
                nozzle with { Velocity = Maths.Lerp(Simulation.Current.Gravity.Normalized, exit, Valve) });
        else if (_particles.Count == 1 || _particles[1].LocalPosition.Length() > EmitGap)
            _particles.Insert(1, nozzle with { Velocity = exit * Valve });

        if (_particles.Count > MaxParticles)
            _particles.RemoveAt(_particles.Count - 1);
        _particles[0] = nozzle;
    }

    private void MoveParticles()
    {
        for (var i = 1; i < _particles.Count; i++)
        {
            var velocity = Maths.Lerp(_particles[i].Velocity, Simulation.Current.Gravity, Time.Delta);
            var position = _particles[i].Position + velocity * Time.Delta;
            _particles[i] = new Particle(velocity, position, Transform.InverseTransformPoint(position));
        }
    }

    private float Length()
    {
        var length = 0f;
        for (var i = 1; i < _particles.Count; i++)
            length += Vector3.Distance(_particles[i - 1].Position, _particles[i].Position);
        return length;
    }

    private readonly record struct Particle(Vector3 Velocity, Vector3 Position, Vector3 LocalPosition);
}
