namespace GateDuty.Game.Interaction.Hands;

/// <summary>Puts a physical hand back on its controller when something has kept it away for too long.</summary>
internal sealed class HandsUnstucker : Component
{
    internal float MaxDistance = 1;
    internal float CheckDuration = 1;

    private float _timerLeft;
    private float _timerRight;

    protected override void FixedUpdate()
    {
        Check(HandsGrabber.Instance.Left, ref _timerLeft);
        Check(HandsGrabber.Instance.Right, ref _timerRight);
    }

    private void Check(HandRig hand, ref float timer)
    {
        if (Vector3.Distance(hand.Controller.Position, hand.HandCollider.Position) < MaxDistance)
            timer = 0;
        else if (timer < CheckDuration)
            timer += Time.FixedStep;
        else
            hand.HandCollider.Pose = hand.Controller.Pose;
    }
}
