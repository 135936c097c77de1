/*
 * Gives a knocked-out player a countdown, an advert button and a refusal. The level restarts when
 * the countdown ends or the player refuses. A watched advert goes through OnRevive instead, which
 * clears the vignette, hands over a bat, resets the punches and closes the popup. While the popup
 * is visible, Update picks one of three slots for the panel in each frame, so that it follows the
 * client's place in the view.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Ads;

namespace GateDuty.Game.Shell.Popups;

/// <summary>Offers a player who has been knocked out a bat and another round. Otherwise the day starts again.</summary>
internal sealed class ReviveController : BasePopup
{
    private const string Placement = "rew_popup_revive";

    /// <summary>Metres along the line of sight over which the client's offset from it is measured.</summary>
    private const float SightLength = 10;

    internal required CanvasGroup NoThanksGroup;
    internal required CustomButton ReviveAdButton;
    internal required Button NoThanksButton;
    internal required Label TimerLabel;
    internal required Image FillImage;

    /// <summary>Seconds. Long enough for the refusal to have faded in before they are up.</summary>
    internal required float TimeToRestart;

    internal float NoThanksSecond = 5;
    internal required Vignette Vignette;
    internal required Template RevengeItemTemplate;

    /// <summary>Where the bat appears.</summary>
    internal required Transform GrabPoint;

    internal required PlayerPunchReciever PlayerPunchReceiver;

    /// <summary>The panel moves aside for a client within a tenth of this many metres of the line of sight.</summary>
    internal float CrossThreshold = 2;

    internal required Transform ClientPoint;
    internal required UiRect MovingContainer;
    internal required UiRect CenterContainerPosition;
    internal required UiRect LeftContainerPosition;
    internal required UiRect RightContainerPosition;

    private Entity? _spawnedRevengeItem;

    public override void ShowPopup()
    {
        NoThanksGroup.RevealAfter(NoThanksSecond, Entity);
        // Linear easing keeps the share in step with the clock, and ShowTimeLeft relies on that to
        // turn it back into seconds.
        Tween.Value(1, 0, TimeToRestart, ShowTimeLeft).Eased(Ease.Linear).For(Entity)
            .OnComplete(GameManager.Instance.RestartLevel);
        ReviveAdButton.Show();
        base.ShowPopup();
    }

    public void ReviveAd() => AdsService.Instance.ShowRewardedAd(Placement, OnRevive);

    public void Decline()
    {
        // The reported day is one above the index, so index 0 is sent as day 1.
        Analytics.SendLevelFail(DayService.Instance.CurrentDayIndex + 1);
        GameManager.Instance.RestartLevel();
    }

    protected override void Start()
    {
        ReviveAdButton.OnClick += ReviveAd;
        NoThanksButton.Clicked += Decline;
    }

    protected override void Update()
    {
        if (!Visible)
            return;

        var slot = SlotClearOfClient();
        MovingContainer.At(slot.Anchor, slot.AnchoredPosition.X, slot.AnchoredPosition.Y).OwnSize = slot.OwnSize;
    }

    private UiRect SlotClearOfClient()
    {
        var camera = MobileInput.Instance.ScreenOrigin;
        var sight = camera.Forward.ToXZPlane() * SightLength;
        var toClient = (ClientPoint.Position - camera.Position).ToXZPlane();
        // This is the sight length times the client's sideways distance, and its sign tells the
        // side. Looking along +Z with the client at X 0.1 and Z 3, it is 0 * 3 - 10 * 0.1 = -1,
        // which is within the threshold of 2 and picks the left slot.
        var cross = sight.X * toClient.Z - sight.Z * toClient.X;
        // The cross product is also near zero for a client straight behind the camera, so the dot
        // product has to rule that case out before the panel moves aside.
        if (Vector3.Dot(sight, toClient) <= 0 || MathF.Abs(cross) >= CrossThreshold)
            return CenterContainerPosition;

        return cross < 0 ? LeftContainerPosition : RightContainerPosition;
    }

    private void ShowTimeLeft(float share)
    {
        FillImage.FillAmount = share;
        // The cast drops the fraction: with 10 seconds in all, a share of 0.99 reads 9, and the
        // last second reads 0.
        TimerLabel.Text = $"{(int)(TimeToRestart * share)}";
    }

    private void OnRevive(bool watched)
    {
        // Without a watched advert nothing is granted and the popup stays open, so the player can
        // still choose.
        if (!watched)
            return;

        Vignette.Visibility = 0;
        Revenge();
        Close();
    }

    private void Revenge()
    {
        // A bat from an earlier revive is used again while it exists, so repeated revives do not
        // pile up bats.
        _spawnedRevengeItem = _spawnedRevengeItem.OrNull() ?? RevengeItemTemplate.Create(GrabPoint.Pose);
        Run(RevengeBat.HandOver(_spawnedRevengeItem, GrabPoint));
        PlayerPunchReceiver.ResetPunches();
        PlayerPunchReceiver.MakePlayerInvincible();

        // Only a client who is idle or queueing is sent back to the fight. One in any other state
        // keeps it, as do the policeman and the client arrested last, and a null client fails the
        // pattern.
        if (PlayerPunchReceiver.LastHitClient is { StateMachine.CurrentState: ClientStates.Idle or ClientStates.Queue } client
            && client != ArrestSystem.Instance.PoliceMan
            && client != ArrestSystem.Instance.LastArrestedClient)
        {
            client.StateMachine.ChangeState(ClientStates.Fight);
        }
    }
}
