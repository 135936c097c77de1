using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Client.Ragdolls;

/// <summary>Watches for hands on characters: one angers them, and two that haul them off their feet knock them out.</summary>
internal sealed class RagdollLiftManager : Service<RagdollLiftManager>
{
    private const string LiftAction = "Player lifted you from the grounds with their hands. "
        + "Not as a helping action, this can be considered an act of aggression";

    /// <summary>The layers of body parts.</summary>
    internal LayerMask LayerMask = LayerMask.Of(Layers.Body);

    /// <summary>Metres by which both hands must pull ahead of what they hold.</summary>
    internal float RagdollTriggerDistance = 0.5f;

    /// <summary>Seconds for which a character still counts as held by both hands.</summary>
    internal float BothHandUngrabDelay = 0.5f;

    internal float AngryEmotionDuration = 2;

    private ClientConfig? _lastClientLeft;
    private ClientConfig? _lastClientRight;
    private ClientConfig? _lastClientBoth;
    private int _gripCount;

    /// <summary>Raised when the first hand takes hold of a character.</summary>
    public event Action? OnGrabbed;

    /// <summary>Raised when the last one lets go.</summary>
    public event Action? OnUngrabbed;

    private static HandsGrabber Hands => HandsGrabber.Instance;

    protected override void Update()
    {
        if (HandsGrabber.Existing is null)
            return;

        Follow(HandType.Left, ref _lastClientLeft);
        Follow(HandType.Right, ref _lastClientRight);

        var both = _lastClientLeft == _lastClientRight ? _lastClientLeft : null;
        if (both is { LiftedByBothHands: false } && IsPulledFar(HandType.Left) && IsPulledFar(HandType.Right))
            Lift(both);
        if (both == _lastClientBoth)
            return;

        _lastClientBoth?.LiftedByBothHands = false;
        _lastClientBoth?.SetGrabbedByBothHands(false, BothHandUngrabDelay);
        both?.SetGrabbedByBothHands(true, 0);
        _lastClientBoth = both;
    }

    private static void Lift(ClientConfig client)
    {
        client.LiftedByBothHands = true;
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(LiftAction);
        client.StateMachine.ChangeState(ClientStates.Knockout);
    }

    private void Follow(HandType hand, ref ClientConfig? last)
    {
        var pickup = Hands.GrabbedGrip(hand).OrNull()?.Pickup.OrNull();
        var held = pickup is not null && LayerMask.Contains(pickup.Entity.Layer) ? pickup.GetInParents<ClientConfig>() : null;
        held?.EmotionsController.ChangeEmotion(Emotion.Angry, AngryEmotionDuration);
        if (held == last)
            return;

        if (last is not null)
        {
            if (--_gripCount == 0)
                OnUngrabbed?.Invoke();
            last.BonesPositionAccuracy.UngrabBodypartAccuracy(hand);
        }

        if (held is not null)
        {
            if (++_gripCount == 1)
                OnGrabbed?.Invoke();
            held.BonesPositionAccuracy.GrabBodypartAccuracy(pickup!.Rigidbody, hand);
        }

        last = held;
    }

    private bool IsPulledFar(HandType hand) =>
        Hands.GrabbedGrip(hand) is { } grip
        && grip.GetDistanceSquared(hand, Hands.HandsTargeter.HandGoalDefault(hand)) * grip.Weight
        >= RagdollTriggerDistance * RagdollTriggerDistance;
}
