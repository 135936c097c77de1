using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Rendering.Toon;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>The belt itself: it scrolls and hums while it runs.</summary>
internal sealed class Conveyor : Component
{
    internal required TarvoToonMaterial Material;
    internal required Sound MoveSound;
    internal Vector3 Direction;

    /// <summary>Texture repeats a frame, for each metre that the belt covers in a physics step.</summary>
    internal float OffsetCoef;

    private readonly LoopedSound _sound = new();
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
