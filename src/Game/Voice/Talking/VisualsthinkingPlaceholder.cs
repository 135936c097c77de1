/*
 * Turns the thinking events of AiSenderReciever into animator triggers: Start subscribes both
 * handlers, and from then on each event sets "Start" or "Kill". Both required fields must be
 * filled before Start runs.
 */
using GateDuty.Engine.Animation;
using GateDuty.Game.Voice.Playback;

namespace GateDuty.Game.Voice.Talking;

/// <summary>Drives an indicator that shows while a line is being chosen.</summary>
internal sealed class VisualsthinkingPlaceholder : Component
{
    internal required Animator Animator;
    internal required AISenderReciever AiSenderReciever;

    public void StartThinking() => Animator.SetTrigger("Start");

    public void StopThinking() => Animator.SetTrigger("Kill");

    protected override void Start()
    {
        AiSenderReciever.OnStartThinking += StartThinking;
        AiSenderReciever.OnStopThinking += StopThinking;
    }
}
