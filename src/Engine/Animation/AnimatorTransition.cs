/*
 * Data that LayerPlayer tests; a null When counts as true.
 */
namespace GateDuty.Engine.Animation;

internal sealed record AnimatorTransition(
    AnimatorState Next,
    float FadeSeconds,
    Func<Animator, bool>? When,
    bool WaitsForEnd = false);
