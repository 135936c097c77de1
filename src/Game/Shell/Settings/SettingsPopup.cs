/*
 * Pauses the game while it is open and passes the player's choices to Profile, which stores and
 * applies them. Start wires the controls and works out which quality the stored render scale
 * stands for. ShowPopup refreshes the slider and the sound labels on each opening, as the settings
 * may have changed since. The reset button does not reset anything itself but opens a confirmation
 * over this popup.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone;
using GateDuty.Game.Services;
using GateDuty.Game.Shell.Popups;

namespace GateDuty.Game.Shell.Settings;

/// <summary>The pause menu.</summary>
internal sealed class SettingsPopup : BasePopup
{
    private const float LeastShownSensitivity = 0.15f;
    private const float LeastSensitivity = 0.1f;

    /// <summary>Outside the popup, on the HUD.</summary>
    internal required Button PauseButton;
    internal required CustomButton ResumeButton;
    internal required CustomButton ResetButton;
    internal required Button ExitButton;
    internal required CustomButton SoundButton;
    internal required CustomButton DataPrivacyButton;

    /// <summary>What a click would switch the sound to: this shows while it is off.</summary>
    internal required Entity SoundOnLabel;
    internal required Entity SoundOffLabel;
    internal required Slider CameraSensSlider;
    internal required CustomButton QualityButton;
    internal required Label QualityLabel;
    internal required float LowQualityRenderScale;
    internal required float MediumQualityRenderScale;
    internal required float HighQualityRenderScale;

    /// <summary>1 to 3, or 0 when the stored scale is none of the three.</summary>
    private int _qualityIndex;

    private (string Name, float Scale)[] Qualities =>
        [("Low", LowQualityRenderScale), ("Medium", MediumQualityRenderScale), ("High", HighQualityRenderScale)];

    public override void ShowPopup()
    {
        base.ShowPopup();
        PauseManager.Pause();
        // A stored sensitivity of 0.1 is shown as 0.15.
        CameraSensSlider.Value = Math.Clamp(Profile.Instance.CameraSensitivity, LeastShownSensitivity, 1);
        UpdateSoundLabels();
    }

    public override void Close()
    {
        base.Close();
        PauseManager.Unpause();
    }

    protected override void Start()
    {
        var resetProgress = PopupsManager.Instance.GetPopup<ResetProgressPopup>();
        PauseButton.Clicked += () => EnqueuePopupShow(immediate: true);
        ResumeButton.OnClick += Close;
        ResetButton.OnClick += () => resetProgress.EnqueuePopupShow(immediate: true);
        SoundButton.OnClick += ToggleSound;
        DataPrivacyButton.OnClick += ShowDataPrivacy;
        ExitButton.Clicked += Application.Quit;
        CameraSensSlider.Changed += SetCameraSens;
        QualityButton.OnClick += OnQualityButtonPressed;

        // No match gives -1, which becomes 0. The comparison is exact, which suits scales that the
        // quality button itself stored. If two qualities share a scale, the later one wins.
        _qualityIndex = Array.FindLastIndex(Qualities, quality => quality.Scale == Profile.Instance.RenderScale) + 1;
        // For a scale that is none of the three the label keeps the text it had, and index 0 must
        // not reach the array, as it would read element -1.
        if (_qualityIndex > 0)
            QualityLabel.Text = Qualities[_qualityIndex - 1].Name;
    }

    private static void ShowDataPrivacy() => Hexwell.ShowGDPRPopup();

    private void SetCameraSens(float value)
    {
        Profile.Instance.CameraSensitivity = value;
        // A slider moved below 0.1 is put back to 0.1.
        CameraSensSlider.Value = Math.Clamp(value, LeastSensitivity, 1);
    }

    private void ToggleSound()
    {
        var profile = Profile.Instance;
        // The setter applies the change at once, as volume 1 or 0.
        profile.IsSoundsEnabled = !profile.IsSoundsEnabled;
        UpdateSoundLabels();
        // Switching the sound on has just set full volume, but this popup is still open, so the
        // volume is ducked again to 0.84. After switching it off there is nothing to duck.
        if (profile.IsSoundsEnabled)
            AudioMixerVolumeController.Instance.PopupOpened();
    }

    private void UpdateSoundLabels()
    {
        SoundOffLabel.SetActive(Profile.Instance.IsSoundsEnabled);
        SoundOnLabel.SetActive(!Profile.Instance.IsSoundsEnabled);
    }

    private void OnQualityButtonPressed()
    {
        // The index runs from 1 to 3 and wraps: 3 % 3 + 1 = 1. From 0, an unknown scale, the first
        // click gives 1, which is Low. Assigning RenderScale below also saves and applies it.
        _qualityIndex = _qualityIndex % Qualities.Length + 1;
        (QualityLabel.Text, Profile.Instance.RenderScale) = Qualities[_qualityIndex - 1];
    }
}
