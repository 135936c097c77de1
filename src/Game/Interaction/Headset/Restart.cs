/*
 * Times a hold by the button's events: a press stores the game time, a release clears it, and
 * Update reloads the active scene once the hold has lasted longer than Seconds.
 */
namespace GateDuty.Game.Interaction.Headset;

/// <summary>Loads the scene again when the right controller's lower button is held.</summary>
internal sealed class Restart : Component
{
    internal float Seconds = 1;

    private float? _pressTime;

    private static ControllerButton? LowerRight => VRInputManager.Existing?.Input?.Right.ButtonLower;

    protected override void Start()
    {
        LowerRight?.Pressed += OnPressed;
        LowerRight?.Released += OnReleased;
    }

    protected override void Update()
    {
        // With no press stored the difference is null and the comparison false, so the negated
        // test returns.
        if (!(Time.Game - _pressTime > Seconds))
            return;

        // Cleared first, so that the same hold does not ask for another load next frame.
        _pressTime = null;
        Scene.LoadInBackground(Scene.ActiveIndex);
    }

    protected override void OnDestroy()
    {
        LowerRight?.Pressed -= OnPressed;
        LowerRight?.Released -= OnReleased;
    }

    private void OnPressed()
    {
        _pressTime = Time.Game;
        Log.Info("PRESS");
    }

    private void OnReleased() => _pressTime = null;
}
