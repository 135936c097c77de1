using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Phone;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.CrossPromo.Promotions;

/// <summary>Offers the publisher's other games by turns, a few times for each visit to the menu.</summary>
internal sealed class PromoPopup : BasePopup
{
    public const string PromoShowCountKey = "PromoShowCount";
    public const string PromoGlobalShowCountKey = "PromoGlobalShowCount";

    private const float PulseSeconds = 1.95f;

    /// <summary>At least one.</summary>
    internal required PromoData[] Promos;
    internal required CustomButton TryButton;
    internal required Button CloseButton;

    private PromoData[] _sequence = [];
    private int _showCount;
    private int _globalShowCount;
    private float? _timeToShowPopup;
    private bool _enqueued;

    private static RemoteGameConfig Config => HexwellConfig.RemoteConfig;

    private PromoData Current => _sequence[Math.Max(_globalShowCount - 1, 0) % _sequence.Length];

    /// <summary>
    /// Each number of the list names the entry for its place. Reading stops at the first piece that is no number.
    /// </summary>
    public static T[] ParseSequence<T>(T[] entries, string sequence)
    {
        T[] ordered = [.. entries];
        foreach (var (place, piece) in sequence.Split(',').Take(entries.Length).Index())
        {
            if (!int.TryParse(piece, out var index))
                break;
            if (index >= 0 && index < entries.Length)
                ordered[place] = entries[index];
        }

        return ordered;
    }

    public override void ShowPopup()
    {
        foreach (var promo in Promos)
            promo.PromoObject.SetActive(promo == Current);
        base.ShowPopup();
    }

    public override void Close()
    {
        _enqueued = false;
        _timeToShowPopup = Time.Game + Config.PromoPopupTimer;
        base.Close();
    }

    public void TryPromo()
    {
        Application.OpenUrl(Current.PromoLink);
        Analytics.SendCrossPromoClick(Current.GameName, "gameplay");
        Close();
    }

    protected override void Start()
    {
        if (DayService.Instance.CurrentDayIndex + 1 < Config.PromoShowStartingDay)
        {
            Entity.SetActive(false);
            return;
        }

        _showCount = Preferences.GetInt(PromoShowCountKey);
        _globalShowCount = Preferences.GetInt(PromoGlobalShowCountKey);
        _sequence = ParseSequence(Promos, Config.PromoSequence);
        TryButton.OnClick += TryPromo;
        CloseButton.Clicked += Close;

        // Its holder, since the button animates its own scale as it appears and is pressed.
        TryButton.Transform.Parent!.DOLoopedPulse(PulseSeconds);
    }

    protected override void Update()
    {
        if (!Config.ShowPromoPopup || Config.PromoShowCount <= _showCount)
            return;

        if (_timeToShowPopup is null && QueueController.Instance.IsClientIdle)
            _timeToShowPopup = Time.Game + Config.PromoPopupTimer;
        else if (Time.Game >= _timeToShowPopup && !IsVisible && !_enqueued)
            Enqueue();
    }

    /// <summary>It counts as shown from here on, even if the day ends first.</summary>
    private void Enqueue()
    {
        _enqueued = true;
        EnqueuePopupShow();
        Preferences.SetInt(PromoShowCountKey, ++_showCount);
        Preferences.SetInt(PromoGlobalShowCountKey, ++_globalShowCount);
        Preferences.Save();
    }

    /// <summary>One promoted game: its name in analytics, its picture and texts in the popup, and its store page.</summary>
    internal sealed record PromoData(string GameName, Entity PromoObject, string PromoLink);
}
