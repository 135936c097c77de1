/*
 * Runs a pair of cuffs as two separate pickups that close together and come off together.
 * Attaching the main cuff makes CloseSecondary force the other onto a free socket of the same
 * client and start a short lock. Grabbing or releasing either cuff runs FollowGrab, which may take
 * both off and then swings that cuff's bar. Pulling a cuff from afar also takes both off, and a
 * respawn of the main cuff fetches the other.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Attachments;

/// <summary>Two cuffs on a chain. The main one, closed on a wrist, snaps the other onto the wearer's free wrist.</summary>
internal sealed class Handcuffs : Component
{
    /// <summary>Seconds after closing for which they cannot be taken off.</summary>
    private const float LockedSeconds = 1;

    internal required Cuff Main;
    internal required Cuff Secondary;
    internal required Sound LockSound;

    /// <summary>Seconds of a bar's swing.</summary>
    internal float LockDuration = 0.2f;

    /// <summary>
    /// Scene time at which CloseSecondary last closed the pair; FollowGrab measures the lock from
    /// it.
    /// </summary>
    private float _attachTime;

    /// <summary>
    /// Needs both cuffs on, so one cuff alone does not count. Chain also reads this to decide
    /// whether to curve round a wearer.
    /// </summary>
    public bool IsClosed => Main.IsAttached && Secondary.IsAttached;

    protected override void Start()
    {
        // On a display copy the second cuff stays a child, kinematic and not to be picked up,
        // until the copy is grabbed.
        if (Get<DisplayCopy>() is { } display)
        {
            (Secondary.Pickup.Enabled, Secondary.Pickup.Rigidbody.IsKinematic) = (false, true);
            display.Grabbed += FreeSecondary;
        }
        else
        {
            FreeSecondary();
        }

        HandsGrabber.Existing?.OnBeginGrabAttractor += OnPulled;
        Main.Pickup.OnRespawned += BringSecondary;
    }

    protected override void OnEnable()
    {
        Main.Socketable.OnAttach += CloseSecondary;
        Main.Pickup.MainGrip?.OnGrab += OnMainGrabChanged;
        Main.Pickup.MainGrip?.OnUngrab += OnMainGrabChanged;
        Secondary.Pickup.MainGrip?.OnGrab += OnSecondaryGrabChanged;
        Secondary.Pickup.MainGrip?.OnUngrab += OnSecondaryGrabChanged;
    }

    protected override void OnDisable()
    {
        Main.Socketable.OnAttach -= CloseSecondary;
        Main.Pickup.MainGrip?.OnGrab -= OnMainGrabChanged;
        Main.Pickup.MainGrip?.OnUngrab -= OnMainGrabChanged;
        Secondary.Pickup.MainGrip?.OnGrab -= OnSecondaryGrabChanged;
        Secondary.Pickup.MainGrip?.OnUngrab -= OnSecondaryGrabChanged;
    }

    protected override void OnDestroy()
    {
        HandsGrabber.Existing?.OnBeginGrabAttractor -= OnPulled;
        // FreeSecondary has unparented this cuff, so destroying the main entity would leave it
        // behind.
        Secondary.Pickup.OrNull()?.Entity.Destroy();
    }

    private static void Open(Cuff cuff)
    {
        if (cuff.IsAttached)
            cuff.Socketable.LastSocket?.ForceUnattach(dueToDisabling: false);
    }

    /// <summary>Built as one tree, but once they are off the shelf each cuff goes its own way.</summary>
    private void FreeSecondary()
    {
        Secondary.Pickup.Transform.SetParent(null);
        (Secondary.Pickup.Enabled, Secondary.Pickup.Rigidbody.IsKinematic) = (true, false);
    }

    /// <summary>
    /// Only the main cuff leads here; attaching the second one by hand does not close the first.
    /// </summary>
    private void CloseSecondary()
    {
        if (Secondary.IsAttached || Main.Socketable.LastSocket is not { } first)
            return;

        var sockets = first.GetInParents<ClientConfig>()?.GetAllInChildren<SocketBase>();
        // With no free Handcliff socket on the client, or no client at all, the main cuff stays on
        // alone and IsClosed stays false.
        if (sockets?.Find(socket => socket is { Category: SocketCategory.Handcliff, IsAttached: false }) is not { } second)
            return;

        second.ForceAttach(Secondary.Socketable);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("Player put handcuffs on you");
        AudioManager.Existing?.PlaySound(LockSound, second.Transform);
        _attachTime = Time.SinceSceneLoad;

        first.CanUnattach = second.CanUnattach = false;
        Tween.DelayedCall(LockedSeconds, () => first.CanUnattach = second.CanUnattach = true).For(first);
    }

    /// <summary>The chain would tear a cuff out of the hand if its partner stayed on.</summary>
    private void OnPulled(Pickup pickup)
    {
        if (pickup == Main.Pickup || pickup == Secondary.Pickup)
            TakeOff();
    }

    private void TakeOff()
    {
        Open(Main);
        Open(Secondary);
    }

    private void BringSecondary()
    {
        // Opened first, so that a wrist does not still hold the cuff when it is moved. It has no
        // parent to carry it along when the main cuff respawns.
        Open(Secondary);
        Secondary.Pickup.Rigidbody.Pose = Transform.Pose * Pose.At(0, 0, 0.16f, 180);
    }

    private void OnMainGrabChanged() => Run(FollowGrab(Main));

    private void OnSecondaryGrabChanged() => Run(FollowGrab(Secondary));

    private IEnumerable<Wait> FollowGrab(Cuff cuff)
    {
        // Runs on release as well as on grab, so the time check keeps a hand that lets go just
        // after closing from opening them again. Closed at 12.0, a change at 12.6 leaves them on
        // and one at 13.2 takes both off.
        if (IsClosed && Time.SinceSceneLoad - _attachTime >= LockedSeconds)
            TakeOff();

        // Whether the cuff is held is read a frame after the event, once the grab or release has
        // gone through.
        yield return Wait.NextFrame;
        var isHeld = cuff.Pickup.CheckIsGrabbed();
        // A cuff lying loose cannot attach by itself, while one on a wrist must keep its
        // Socketable enabled after the hand lets go.
        cuff.Socketable.Enabled = isHeld || cuff.IsAttached;
        Tween.Kill(cuff.Lock);
        // Starts from the bar's present value, so a swing reversed at 0.4 carries on from 0.4
        // without a jump. The id lets the next change kill this swing.
        Tween.Value(cuff.Lock.Value, isHeld ? 1 : 0, LockDuration, cuff.Lock.UpdateLerp).For(this).WithId(cuff.Lock);
    }
}
