/*
 * Runs the advert offer for one VIP. SetClient must come before the wait begins, since WaitForDesk
 * ends at once without a client. The sign follows the client until they are idle, when Offer
 * blocks arrests and the ticket machine and shows the buttons. A watched advert leads to Claim,
 * and a refusal changes the client's state, which returns through OnStateChanged; both end in
 * Withdraw.
 */
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Phone.Vip;

/// <summary>The sign that follows a VIP to the desk, and the offer there that holds up all work until it is answered.</summary>
internal sealed class VipUIController : Component
{
    private const string RvVipPopup = "rew_popup_vip_client";
    /// <summary>
    /// Arrests are blocked and unblocked under this same key.
    /// </summary>
    private const string BlockReason = nameof(VipUIController);
    private const float LabelHideSeconds = 0.5f;

    internal required Transform VipLabel;
    internal required ParticleSystem VipParticle;
    internal required Label AcceptButtonDescription;
    internal required UIButton AcceptAdButton;
    internal required UIButton RejectButton;

    /// <summary>Real seconds before the VIP can be refused.</summary>
    internal float NoThanksSecond = 3;

    private ClientConfig? _clientConfig;
    private Tween? _denyButtonTween;
    private Routine? _waitForDesk;
    /// <summary>
    /// True from Offer until the blocks are lifted; both buttons are ignored at other times.
    /// </summary>
    private bool _isBlocking;

    public void SetClient(ClientConfig clientConfig)
    {
        _clientConfig = clientConfig;
        Follow(clientConfig);
        clientConfig.StateMachine.StateChanged += OnStateChanged;
    }

    public void AcceptAdClick()
    {
        if (_isBlocking)
            AdsService.Instance.ShowRewardedAd(RvVipPopup, Claim);
    }

    public void OnDenyClick()
    {
        // A button that is shrinking away can still be pressed, but the answer has been given.
        if (_isBlocking)
            _clientConfig.OrNull()?.StateMachine.ChangeState(ClientStates.Reject);
    }

    protected override void Start()
    {
        HideButtons();
        AcceptButtonDescription.Text = $"Get <color=#16630F>{HexwellConfig.RemoteConfig.VipClientReward}$</color> per VIP!";
        _waitForDesk = Run(WaitForDesk());
    }

    protected override void OnDestroy() => LiftBlocks();

    private IEnumerable<Wait> WaitForDesk()
    {
        while (_clientConfig.Exists())
        {
            // Runs up to and including the frame in which the client is idle; after that the sign
            // stays where it is.
            Follow(_clientConfig);
            if (_clientConfig.StateMachine.IsState(ClientStates.Idle))
            {
                Offer();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void Follow(ClientConfig client) => Transform.Position = client.Ragdoll.RootBone.Body.Position;

    private void Offer()
    {
        _isBlocking = true;
        ArrestSystem.Instance.Block(BlockReason);
        TicketMachine.Instance.Block();
        AcceptAdButton.Show();
        AcceptButtonDescription.Entity.SetActive(true);
        // Counts real time, so a slowed or paused game does not hold the button back. The tween is
        // kept so that Withdraw can kill it; otherwise an answer within the 3 seconds would be
        // followed by a button to refuse.
        _denyButtonTween = Tween.DelayedCall(NoThanksSecond, RejectButton.Show).InRealTime().For(Entity);
    }

    private void Claim(bool watched)
    {
        // An advert that was not watched leaves the offer open, to be tried again or refused. The
        // client may also have gone while it played.
        if (!watched || !_clientConfig.Exists())
            return;

        (_clientConfig.IsVipAdWatched, _clientConfig.Invulnerable) = (true, false);
        ConveyorService.Instance.MakeCaseActive();
        Withdraw();
    }

    private void OnStateChanged(int previous, int current)
    {
        // This is also how a refusal closes the offer, as OnDenyClick only changes the state.
        if ((ClientStates)current is ClientStates.Approve or ClientStates.Reject or ClientStates.RejectJetpack)
            Withdraw();
    }

    /// <summary>Only its own: a VIP who leaves from the line must not free the desk of another's.</summary>
    private void LiftBlocks()
    {
        // Withdraw can run twice for one VIP, on the claim and again on approval, but the blocks
        // are lifted once.
        if (!_isBlocking)
            return;

        _isBlocking = false;
        ArrestSystem.Existing?.Unblock(BlockReason);
        TicketMachine.Existing?.Unblock();
    }

    private void Withdraw()
    {
        LiftBlocks();
        // A VIP who leaves before reaching the desk must not be made an offer afterwards.
        _waitForDesk?.Stop();
        _denyButtonTween?.Kill();
        VipParticle.Stop();
        HideButtons();
        VipLabel.TweenScale(0, LabelHideSeconds).Eased(Ease.InOutSine);
    }

    private void HideButtons()
    {
        AcceptAdButton.Hide();
        RejectButton.Hide();
        AcceptButtonDescription.Entity.SetActive(false);
    }
}
