using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Shaking;

/// <summary>An item that does something after it has been shaken hard for a while. Pauses lose that time gradually.</summary>
internal abstract class ShakenItem : Interactable
{
    private const float CycleSeconds = 0.25f;
    private const int Cycles = 3;

    internal required Pickup Pickup;

    /// <summary>The acceleration above which it is being shaken, m/s².</summary>
    internal float Sensetive = 100;

    /// <summary>Seconds of shaking for each result.</summary>
    internal float Period = 3;

    private Vector3? _previousPosition;
    private Vector3 _previousVelocity;

    /// <summary>Over the last physics step, m/s².</summary>
    protected float Acceleration { get; private set; }

    protected float ShakenSeconds { get; private set; }

    /// <summary>The shake that stands in for the player's own when the item is used by its button.</summary>
    protected static Sequence ShakeRightHand(float metres, float degrees) =>
        HandsAnimator.Instance.DOShakeAnimation(HandType.Right, metres, degrees, CycleSeconds, Cycles);

    protected abstract void OnShakenEnough();

    protected override void FixedUpdate()
    {
        MeasureAcceleration();
        if (ShakenSeconds < 0 && !Pickup.CheckIsGrabbed())
            return;

        if (Acceleration <= Sensetive)
        {
            if (ShakenSeconds > 0)
                ShakenSeconds -= Time.FixedStep;
        }
        else if (ShakenSeconds < Period)
        {
            ShakenSeconds += Time.FixedStep;
        }
        else
        {
            OnShakenEnough();
            ShakenSeconds = 0;
        }
    }

    /// <summary>From positions, since a body's own velocity leaves out that of the hand which carries it.</summary>
    private void MeasureAcceleration()
    {
        var position = Pickup.Rigidbody.Position;
        var velocity = (position - (_previousPosition ?? position)) / Time.FixedStep;
        Acceleration = Vector3.Distance(velocity, _previousVelocity) / Time.FixedStep;
        (_previousPosition, _previousVelocity) = (position, velocity);
    }
}
