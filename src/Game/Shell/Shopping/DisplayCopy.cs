using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>An item on show: it is as large as suits its shelf and never counts as lost, until a hand takes it.</summary>
internal sealed class DisplayCopy : GrabListener
{
    /// <summary>Shorter than any flight to the hand.</summary>
    private const float ResizeSeconds = 0.1f;

    private float _respawnHeight;
    private bool _isTaken;

    /// <summary>It is in a hand, at its true size.</summary>
    public event Action? Grabbed;

    private Pickup Pickup => Require<Pickup>();

    protected override void Awake()
    {
        (_respawnHeight, Pickup.RespawnHeight) = (Pickup.RespawnHeight, float.MinValue);
        HandsGrabber.Existing?.OnBeginGrabAttractor += OnAttracted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HandsGrabber.Existing?.OnBeginGrabAttractor -= OnAttracted;
    }

    protected override void OnBeginGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup != Pickup)
            return;

        LeaveDisplay();
        Tween.Kill(this, complete: true);
        Remove();
        Grabbed?.Invoke();
    }

    private void OnAttracted(Pickup pickup)
    {
        if (pickup == Pickup)
            LeaveDisplay();
    }

    private void LeaveDisplay()
    {
        if (_isTaken)
            return;

        (_isTaken, Pickup.RespawnHeight) = (true, _respawnHeight);
        Transform.SetParent(null);
        Transform.TweenScale(1, ResizeSeconds).WithId(this);
    }
}
