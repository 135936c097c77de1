using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Engine.Video;
using GateDuty.Game.CrossPromo.Toolkit.Bridge;

namespace GateDuty.Desktop.StandIns;

/// <summary>
/// Stands in for the phone's full-screen advert: a cached video over a frozen game, with an install card that slides in
/// (in flow B, from the start). It ends with exactly one of <see cref="Finished"/> and <see cref="Failed"/>.
/// </summary>
internal sealed class AdActivity : Component
{
    private const float PrepareSeconds = 15;

    internal required AdIntent Intent;
    internal required VideoPlayer Player;
    internal required Image Progress;
    internal required Entity InstallCard;

    /// <summary>Dims the last picture.</summary>
    internal required Entity EndBackground;
    internal required Label RewardText;
    internal required Button GetButton;
    internal required Button CloseButton;
    internal required Button SkipButton;
    internal required Button MuteButton;
    internal required Entity MutedMark;
    internal required Button LikeButton;
    internal required Button DislikeButton;

    private IDisposable? _freeze;
    private Action? _ending;
    private float _age;
    private float _secondsShown;
    private bool _isOver;
    private bool _wasWatched;

    public event Action? Started;

    public event Action? Clicked;

    /// <summary>Raised with "like" or "dislike".</summary>
    public event Action<string>? Judged;

    /// <summary>Raised with false only when a rewarded advert was not watched to its end.</summary>
    public event Action<bool>? Finished;

    public event Action<string>? Failed;

    protected override void Awake()
    {
        Entity.SurvivesSceneLoads = true;
        Entity.RunsWhileFrozen = true;
        _freeze = World.Current.Freeze();

        Player.Prepared += Begin;
        Player.Finished += () => _isOver = _wasWatched = true;
        Player.ErrorReceived += Fail;
        GetButton.Clicked += OpenStore;
        SkipButton.Clicked += Skip;
        MuteButton.Clicked += ToggleSound;
        LikeButton.Clicked += () => Judge("like");
        DislikeButton.Clicked += () => Judge("dislike");
        CloseButton.Clicked += () => _ending ??= () => Finished?.Invoke(_wasWatched || !Intent.Flag("IS_REWARDED"));

        Player.Url = Intent.Text("VIDEO_PATH");
        Player.Prepare();
    }

    /// <summary>It ends this late in the frame so that the key which closed it is not seen by the game as well.</summary>
    protected override void LateUpdate()
    {
        _age += Time.FrameSeconds;
        if (Player.IsPrepared || _isOver)
            ShowControls();
        else if (_age > PrepareSeconds)
            Fail("The video did not start in time.");

        if (_ending is null)
            return;

        Entity.SetActive(false);
        Entity.Destroy();
        _freeze?.Dispose();
        _ending();
    }

    protected override void OnDestroy()
    {
        _freeze?.Dispose();
        Player.Target.Dispose();
    }

    private void ShowControls()
    {
        _secondsShown += Time.FrameSeconds;
        Progress.FillAmount = _isOver ? 1 : Player.Playhead / Player.Seconds;
        CloseButton.Entity.SetActive(IsDue("CLOSE_BUTTON_DELAY"));
        SkipButton.Entity.SetActive(!_isOver && IsDue("SKIP_BUTTON_DELAY") && !Intent.Flag("DISABLE_SKIP_BUTTON"));
        InstallCard.SetActive(Intent.Flag("IS_FLOW_B") || IsDue("POPUP_PEEK_DELAY"));
        EndBackground.SetActive(_isOver && !Intent.Flag("DISABLE_POPUP_BACKGROUND"));

        if (IsDue("PULSE_START_DELAY") && !Intent.Flag("DISABLE_PULSE"))
            GetButton.Transform.LocalScale = new Vector3(1 + 0.04f * MathF.Sin(_secondsShown * MathF.Tau));
        if (RewardText.Entity.IsActive)
            RewardText.Text = DescribeReward();
    }

    private string DescribeReward() => _wasWatched ? Intent.Text("REWARD_EARNED_TEXT")
        : _isOver || Intent.Flag("DISABLE_REWARD_COUNTDOWN") ? ""
        : $"{Intent.Text("REWARD_COUNTDOWN_TEXT")} {MathF.Ceiling(Player.Seconds - Player.Playhead)}";

    /// <summary>No delay outlasts the video.</summary>
    private bool IsDue(string delayKey) => _isOver || _secondsShown >= Intent.Number(delayKey);

    private void Begin()
    {
        Player.Play();
        Started?.Invoke();
    }

    private void Fail(string error) => _ending ??= () => Failed?.Invoke(error);

    private void Skip()
    {
        _isOver = true;
        Player.Stop();
    }

    private void OpenStore()
    {
        Clicked?.Invoke();
        Application.OpenUrl(Intent.Text("CLICK_URL"));
    }

    private void ToggleSound()
    {
        MutedMark.SetActive(!MutedMark.IsActiveSelf);
        Player.AudioOutput?.Mute = MutedMark.IsActiveSelf;
    }

    private void Judge(string preference)
    {
        LikeButton.Interactable = DislikeButton.Interactable = false;
        Judged?.Invoke(preference);
    }
}
