using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.States;
using GateDuty.Game.Shell.Settings;

namespace GateDuty.Game.Client.Hits;

/// <summary>A character's patience: the first few hits anger them, and the next starts a fight.</summary>
internal class PunchCounter : Component
{
    internal required RagdollHitReciever HitReciever;
    internal required ClientConfig ClientConfig;

    /// <summary>The slowest blow that counts, m/s.</summary>
    internal float HitTrigger = 2;

    /// <summary>The highest count at which a further hit still only angers.</summary>
    internal int MaxHitCount = 3;

    internal float AngryEmotionDuration = 2;

    /// <summary>Raised for every blow that is hard enough, counted or not.</summary>
    public event Action? OnHitByPlayer;

    /// <summary>Hits since the last fight.</summary>
    public int HitCount { get; set; }

    public bool IsCombatant { get; private set; }

    private bool CanBeProvoked =>
        ClientConfig.StateMachine is { IsUnderArrest: false, CurrentState: ClientStates.Idle or ClientStates.Queue };

    public virtual void IncreaseCounter()
    {
        if (HitCount <= MaxHitCount)
        {
            ClientConfig.EmotionsController.ChangeEmotion(Emotion.Angry, AngryEmotionDuration);
            HitCount++;
        }
        else if (CanBeProvoked)
        {
            ClientConfig.StateMachine.ChangeState(ClientStates.Fight);
        }
    }

    protected override void Awake()
    {
        HitReciever.OnHit += OnHit;
        ClientConfig.StateMachine.StateChanged += OnStateChanged;
        IsCombatant = true;
    }

    protected override void OnDestroy()
    {
        HitReciever.OnHit -= OnHit;
        ClientConfig.StateMachine.StateChanged -= OnStateChanged;
    }

    private void OnStateChanged(int previous, int current)
    {
        if (previous == (int)ClientStates.Fight)
            HitCount = 0;
    }

    private void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger)
    {
        if (impulse.Length() < HitTrigger)
            return;

        OnHitByPlayer?.Invoke();
        if (CanBeProvoked && AudioMixerVolumeController.Existing is not { IsPopupOpened: true })
            IncreaseCounter();
    }
}
