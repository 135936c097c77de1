using GateDuty.Engine.Tweening;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Interaction.Punching;

/// <summary>
/// The player's side of a fight: each blow shakes the view and flashes red, and two in a row knock the player out.
/// </summary>
internal sealed class PlayerPunchReciever : Service<PlayerPunchReciever>
{
    internal required RagdollHitReciever HitReciever;
    internal required RagdollPunchSound PunchSound;
    internal required Vignette Vignette;

    /// <summary>What is shaken. It rests at its parent's origin.</summary>
    internal required Transform Head;

    /// <summary>The speed of a blow that shakes at full strength, m/s.</summary>
    internal required float MaxHitImpulse;

    internal float ShakeDuration = 0.5f;

    /// <summary>Metres.</summary>
    internal float ShakeStrength = 1;

    /// <summary>Real seconds from the last blow to the revive popup.</summary>
    internal float ReviveShowDelay = 1;

    internal int PunchesToKnockout = 2;

    /// <summary>Seconds without a blow after which the count starts again.</summary>
    internal float PunchCounterCooldown = 10;

    internal float InvincibleSeconds = 10;

    private float _lastPunchTime;
    private float _invincibleUntil;
    private Tween? _revivePopupTween;

    public int PunchCount { get; private set; }

    /// <summary>Whose blow was counted last.</summary>
    public ClientConfig? LastHitClient { get => field.OrNull(); private set; }

    private static ReviveController? RevivePopup =>
        PopupsManager.Existing is { } popups && popups.TryGetPopup<ReviveController>(out var popup) ? popup : null;

    /// <summary>A full blow that touches nothing, such as the officer's shot.</summary>
    public void ForceHit(ClientConfig client)
    {
        TakeBlow(client, strength: 1);
        PunchSound.OnHit(Entity, Transform.Position, Vector3.One, 1);
    }

    public void ResetPunches() => PunchCount = 0;

    /// <summary>For a while blows are still felt, but not counted.</summary>
    public void MakePlayerInvincible() => _invincibleUntil = Time.Game + InvincibleSeconds;

    protected override void Start() => HitReciever.OnHit += OnHit;

    protected override void Update()
    {
        if (Time.Game - _lastPunchTime >= PunchCounterCooldown)
            ResetPunches();
    }

    protected override void OnDestroy() => HitReciever.OnHit -= OnHit;

    private static void KnockOut(ClientConfig client)
    {
        client.OrNull()?.StateMachine.FightState.CalmDown();
        RevivePopup?.EnqueuePopupShow(immediate: true);
    }

    private void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (source?.GetInParents<ClientConfig>() is not { IsFighting: true } client)
            return;

        TakeBlow(client, Maths.Clamp01(impulse.Length() / MaxHitImpulse));
        PunchSound.OnHit(source, point, impulse, trigger);
    }

    private void TakeBlow(ClientConfig client, float strength)
    {
        Tween.Sequence()
            .Append(Head.ShakePosition(ShakeDuration, new Vector3(strength * ShakeStrength)))
            .Append(Head.TweenLocalPosition(Vector3.Zero, ShakeDuration));
        Vignette.Visibility = 1;
        if (Time.Game >= _invincibleUntil)
            PunchReceived(client);
    }

    private void PunchReceived(ClientConfig client)
    {
        PunchCount++;
        _lastPunchTime = Time.Game;
        LastHitClient = client;
        if (PunchCount >= PunchesToKnockout && RevivePopup is not { Visible: true }
            && _revivePopupTween is not { IsActive: true })
            _revivePopupTween = Tween.DelayedCall(ReviveShowDelay, () => KnockOut(client)).InRealTime().For(this);
    }
}
