using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Interaction.Punching;

/// <summary>
/// Frames the screen while anyone is fighting the player, with a warning at first and whenever the player looks away.
/// </summary>
internal sealed class FightVignetteController : Service<FightVignetteController>
{
    internal required CanvasGroup GlobalGroup;

    /// <summary>Inside <see cref="GlobalGroup"/>.</summary>
    internal required CanvasGroup LabelGroup;

    /// <summary>Alpha per physics step's worth of time, applied once a frame.</summary>
    internal required float GlobalFadeSpeed;

    /// <summary>The cosine between the aim and the way to the desk below which the player is looking away.</summary>
    internal float ViewDot = 0.9f;

    internal float FirstSecondsOfFight = 3;

    private readonly HashSet<string> _showRequests = [];
    private bool _wasInFight;
    // No fight has begun yet, so the first seconds of the scene do not count as a fight's first seconds.
    private float _fightBeganAt = float.NegativeInfinity;

    public bool IsFighting => _showRequests.Count > 0;

    /// <summary>It shows for as long as any key is held.</summary>
    public void Activate(string key) => _showRequests.Add(key);

    public void Deactivate(string key) => _showRequests.Remove(key);

    protected override void Update()
    {
        if (IsFighting && !_wasInFight)
            _fightBeganAt = Time.Game;
        _wasInFight = IsFighting;

        var isLookingAway = MobileInput.Existing?.ScreenOrigin.Forward.Z < ViewDot;
        Fade(GlobalGroup, IsFighting);
        Fade(LabelGroup, Time.Game - _fightBeganAt < FirstSecondsOfFight || isLookingAway);
    }

    private void Fade(CanvasGroup group, bool isShown) =>
        group.Alpha = Maths.MoveTowards(group.Alpha, isShown ? 1 : 0, GlobalFadeSpeed * Time.FixedStep);
}
