using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Headset;

namespace GateDuty.Game.Interaction.Impacts;

/// <summary>Answers a hard contact with a sound, and in a hand also with a pushback and a vibration.</summary>
internal abstract class CollisionFeedbackBase : Component
{
    /// <summary>The layers of the other body that give feedback.</summary>
    internal LayerMask LayerMask = LayerMask.All;

    internal bool ForceFeedback = true;
    internal bool HapticFeedback = true;
    internal bool SoundFeedback = true;

    /// <summary>At and below this impulse nothing happens, in N·s.</summary>
    internal float ImpulseDetectionMin = 1;

    /// <summary>The impulse that vibrates at full strength.</summary>
    internal float ImpulseDetectionMax = 5;

    internal float FeedbackForcePower = 1;
    internal float HapticsDuration = 0.2f;

    /// <summary>Per second.</summary>
    internal float FeedbackMaxFrequency = 5;

    internal Sound? HitSound;

    /// <summary>Volume per unit of impulse.</summary>
    internal float SoundPower = 0.3f;

    private float _lastHitTime;

    public event Action<Collision>? Feedback;

    public void DoFeedback(Collision collision, bool feedbackLeft, bool feedbackRight)
    {
        var impulse = collision.Impulse.Length();
        if (!LayerMask.Contains(collision.Collider.Entity.Layer) || impulse <= ImpulseDetectionMin)
            return;
        if (Time.Game <= _lastHitTime + 1 / FeedbackMaxFrequency)
            return;

        var point = collision.Contacts[0].Point;
        _lastHitTime = Time.Game;
        Feedback?.Invoke(collision);
        if (ForceFeedback && (feedbackLeft || feedbackRight))
            Get<Rigidbody>()?.AddForceAtPosition(collision.Impulse * FeedbackForcePower, point, ForceMode.Impulse);
        if (HapticFeedback)
            Vibrate(Utils.Remap(impulse, ImpulseDetectionMin, ImpulseDetectionMax, 0.1f, 1), feedbackLeft, feedbackRight);
        if (SoundFeedback && HitSound is not null && AudioManager.Existing?.PlaySound(HitSound, point) is { } source)
            source.Volume *= Maths.Clamp01(impulse * SoundPower);
    }

    private void Vibrate(float amplitude, bool left, bool right)
    {
        if (left)
            VRInputManager.Existing?.Input?.SetHapticsLeft(amplitude, HapticsDuration);
        if (right)
            VRInputManager.Existing?.Input?.SetHapticsRight(amplitude, HapticsDuration);
    }
}
