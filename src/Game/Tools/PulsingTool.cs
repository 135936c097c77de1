using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools;

/// <summary>A tool that treats the spot under its ray in pulses, with a brush that grows with the distance.</summary>
internal abstract class PulsingTool : ToggleableInteractable
{
    internal required Pickup Pickup;
    internal required LerpableTransform Trigger;
    internal required WorldspacePainter Brush;
    internal required Sound BurnSound;
    internal required LayerMask LayerMask;

    /// <summary>The aiming line, in its own space.</summary>
    internal required LineRenderer Line;

    /// <summary>Seconds between pulses at full drive, and at the edge of the dead zone.</summary>
    internal float MinBurnPeriod = 0.2f;
    internal float MaxBurnPeriod = 1;
    internal float DeadZone = 0.2f;

    /// <summary>Metres over which the brush grows. The far end is also the ray's length.</summary>
    internal float MinDrawDistance = 0.05f;
    internal float MaxDrawDistance = 0.2f;
    internal float MinBrushSize = 0.02f;
    internal float MaxBrushSize = 0.04f;

    private float _timer;

    protected VoiceThrottle Voice { get; } = new();

    protected override void OnEnable()
    {
        Rest();
        Pickup.MainGrip?.OnUngrab += Rest;
    }

    protected override void OnDisable() => Pickup.MainGrip?.OnUngrab -= Rest;

    protected virtual void Rest()
    {
        Line.Enabled = false;
        _timer = MaxBurnPeriod;
    }

    /// <summary>Casts the ray, and draws the aiming line as far as it goes.</summary>
    protected RaycastHit? Aim(Ray ray)
    {
        Line.Enabled = PhysicsQuery.Raycast(ray, out var hit, MaxDrawDistance, LayerMask, triggers: false);
        Line.Points[1] = Vector3.Forward * hit.Distance;
        return Line.Enabled ? hit : null;
    }

    protected float BrushSizeAt(RaycastHit hit) =>
        Maths.Lerp(MinBrushSize, MaxBrushSize, Maths.InverseLerp(MinDrawDistance, MaxDrawDistance, hit.Distance));

    /// <summary>Counts a frame of touching. The first pulse of a run comes at once.</summary>
    protected void Pulse(RaycastHit hit, float drive)
    {
        if (drive <= DeadZone)
        {
            _timer = MaxBurnPeriod;
        }
        else if (_timer < Maths.Lerp(MaxBurnPeriod, MinBurnPeriod, Maths.InverseLerp(DeadZone, 1, drive)))
        {
            _timer += Time.Delta;
        }
        else
        {
            _timer = 0;
            Burn(hit, BrushSizeAt(hit));
        }
    }

    protected abstract void Burn(RaycastHit hit, float size);
}
