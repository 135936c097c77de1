using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Rendering.Toon;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>The belt itself: while it runs it scrolls, hums, and carries off what was dropped on it.</summary>
internal sealed class Conveyor : Component
{
    internal required TarvoToonMaterial Material;
    internal required Sound MoveSound;
    internal Vector3 Direction;

    /// <summary>A thin slab over the belt, in world space. A loose item that touches it rides along.</summary>
    internal Bounds Surface;

    /// <summary>Texture repeats a frame, for each metre that the belt covers in a physics step.</summary>
    internal float OffsetCoef;

    private readonly LoopedSound _sound = new();
    private readonly Collider[] _riders = new Collider[32];
    private float _speed;
    private float _offset;
    private Routine? _scrollSequence;

    /// <summary>Metres a second.</summary>
    public float GetSpeed() => _speed;

    public void SetSpeed(float speed)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(speed);
        _speed = speed;
    }

    public Vector3 GetDirection() => Direction.Normalized;

    public void Run()
    {
        Stop();
        _sound.Play(MoveSound, Transform);
        _scrollSequence = Run(Scroll());
    }

    public void Stop()
    {
        _scrollSequence?.Stop();
        _sound.Stop();
    }

    protected override void FixedUpdate()
    {
        if (_scrollSequence is not { IsRunning: true })
            return;

        var (direction, items) = (GetDirection(), LayerMask.Of(Layers.Pickup));
        var count = PhysicsQuery.OverlapBox(new Pose(Surface.Center), Surface.Size, _riders, items, triggers: false);
        foreach (var rider in _riders.AsSpan(0, count))
        {
            if (rider.Body is { IsKinematic: false } body && body.GetInParents<Case>() is null)
                body.Velocity += direction * (_speed - Vector3.Dot(body.Velocity, direction));
        }
    }

    private IEnumerable<Wait> Scroll()
    {
        while (true)
        {
            // The step is fixed, so it takes the time scale to hold the belt still in a pause.
            _offset = (_offset + Time.FixedStep * Time.Scale * _speed * OffsetCoef) % 1;
            Material.SetMainTextureOffset(_offset, 0);
            yield return Wait.NextFrame;
        }
    }
}
