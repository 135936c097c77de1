/*
 * ShowPopup and Close set the wanted state through SetVisible, and Update fades the panel in to
 * match. The claim button asks for a rewarded advert, whose callback hands over the bat, sets an
 * idle client at the desk fighting and closes the popup. The pulse and the delayed reveal carry
 * the popup's entity as target or id, so one kill ends both.
 */
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Shell.Settings;

namespace GateDuty.Game.Shell.Popups;

/// <summary>Offers a bat against the client at the desk. It stands outside the queue of popups.</summary>
internal sealed class RevengePopupController : Service<RevengePopupController>
{
    private const string Placement = "rew_popup_revenge_bat";
    private const float PulseSeconds = 1.95f;

    internal required Entity Container;
    internal required CanvasGroup PopupGroup;
    internal required CanvasGroup NoThanksGroup;
    internal required Button ClaimBatButton;
    internal required Button NoThanksButton;

    /// <summary>Alpha per physics step's worth of time, applied once a frame.</summary>
    internal float ShowSpeed = 10;

    internal float NoThanksSecond = 3;
    internal required Template RevengeItemTemplate;

    /// <summary>Where the bat appears.</summary>
    internal required Transform GrabPoint;

    public bool Visible { get; private set; }

    public void ShowPopup()
    {
        // Has to come first: it kills the entity's tweens, and would end the reveal and the pulse
        // started below.
        SetVisible(true);
        NoThanksGroup.RevealAfter(NoThanksSecond, Entity);
        // A pulse killed midway can leave the button scaled.
        ClaimBatButton.Transform.LocalScale = Vector3.One;
        ClaimBatButton.Transform.DOLoopedPulse(PulseSeconds).WithId(Entity);
        AudioMixerVolumeController.Existing?.PopupOpened();
    }

    public void Close()
    {
        SetVisible(false);
        AudioMixerVolumeController.Existing?.PopupClosed();
    }

    public void TryClaim() => AdsService.Instance.ShowRewardedAd(Placement, OnClaim);

    protected override void Start()
    {
        ClaimBatButton.Clicked += TryClaim;
        NoThanksButton.Clicked += Close;
    }

    protected override void Update()
    {
        Container.SetActive(Visible);
        PopupGroup.Alpha = Maths.MoveTowards(PopupGroup.Alpha, Visible ? 1 : 0, ShowSpeed * Time.FixedStep);
    }

    private void SetVisible(bool visible)
    {
        Tween.Kill(Entity);
        Visible = visible;
        // Restarts the fade on opening and makes closing instant, with no fade out.
        PopupGroup.Alpha = 0;
        MobileCanvasController.Instance.SetUIActivity(!visible);
    }

    private void OnClaim(bool watched)
    {
        // An unwatched advert changes nothing, so the popup stays open for another try.
        if (!watched)
            return;

        Revenge();
        Close();
    }

    private void Revenge()
    {
        Run(RevengeBat.HandOver(RevengeItemTemplate.Create(GrabPoint.Pose), GrabPoint));
        // Without a client, or with one in another state, the bat is still handed over but no
        // fight starts here.
        if (QueueController.Instance.ClientConfig is { StateMachine.CurrentState: ClientStates.Idle } client)
            client.StateMachine.ChangeState(ClientStates.Fight);
    }
}
