/*
 * Decides how the officer answers a blow. IncreaseCounter counts the blows he takes at his post.
 * Once the count has passed the limit, Fire turns him to his target, triggers the shot and blocks
 * the arrest system, and the Aim routine undoes this when his anger runs out. Both share the start
 * time, so a further shot prolongs the aim already running instead of starting a second one.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Checkpoint.Arrests;

/// <summary>The officer's patience: he flinches at the first few blows, and answers every later one with a shot.</summary>
internal sealed class PolicePunchCounter : PunchCounter
{
    public const string AimingKey = "Aiming";
    public const string ShootKey = "Shoot";

    /// <summary>What he faces while he aims. Default: the player.</summary>
    internal Transform? ShootPosition;

    /// <summary>What he faces at his post.</summary>
    internal Transform? WorkPosition;

    /// <summary>Seconds for which he goes on aiming after a blow.</summary>
    internal float AngerTime;

    private float _angerStartTime;
    private Routine? _aimSequence;

    public override void IncreaseCounter()
    {
        var face = ClientConfig.EmotionsController;
        var isAtPost = ArrestSystem.Instance.PoliceIsStatic;
        // The test comes before the increment: with a MaxHitCount of 3 he flinches at counts 0 to
        // 3, and the fifth blow after a reset is the first to draw a shot.
        if (isAtPost && HitCount <= MaxHitCount)
        {
            face.ChangeEmotion(Emotion.ForceEyeClose, exitDuration: 0.2f, changeDuration: 0.1f, force: true);
            face.TriggerEmotionLayer(EmotionLayer.Scare);
            HitCount++;
            return;
        }

        // Away from his post he only looks angry: nothing is counted and no shot follows.
        face.ChangeEmotion(Emotion.Angry, AngryEmotionDuration);
        if (isAtPost)
            Fire();
    }

    public void ResetCounter() => HitCount = 0;

    private void Fire()
    {
        ClientConfig.Ragdoll.LockInto(BlendStates.Aim);
        ClientConfig.Locomotion.RotateToTarget(ShootPosition ?? Camera.Main?.Transform, useAnimation: false);
        ClientConfig.Animator.SetBool(AimingKey, true);
        ClientConfig.Animator.SetTrigger(ShootKey);
        _angerStartTime = Time.Game;
        if (_aimSequence is not { IsRunning: true })
            _aimSequence = Run(Aim());
        ArrestSystem.Instance.Block(nameof(PolicePunchCounter));
    }

    private IEnumerable<Wait> Aim()
    {
        // Waits at least one frame, even when AngerTime is zero.
        do
        {
            yield return Wait.NextFrame;
        }
        while (Time.Game - _angerStartTime < AngerTime);

        ClientConfig.Animator.SetBool(AimingKey, false);
        ClientConfig.Ragdoll.LockInto(BlendStates.Default);
        ClientConfig.Locomotion.RotateToTarget(WorkPosition, useAnimation: false);
        ArrestSystem.Instance.Unblock(nameof(PolicePunchCounter));
    }
}
