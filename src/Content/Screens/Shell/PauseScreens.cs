/*
 * Builds the in-game pause interface once, from Build: an entity with the shared services, then
 * the settings popup, then the popup that confirms a reset. Each popup starts as a PopupFrame
 * whose Body is filled from top to bottom, and then a controller on the frame's Root receives the
 * finished buttons and labels. The helpers for the rows return the control to listen to, and
 * AddSetting also hands back an empty area for the caller to fill with a switch, a pill or an
 * arrow.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone;
using GateDuty.Game.Shell.Popups;
using GateDuty.Game.Shell.Settings;

namespace GateDuty.Content.Screens.Shell;

/// <summary>The pause button, the settings behind it, the reset confirmation, and the services that all popups need.</summary>
internal static class PauseScreens
{
    private const float RowWidth = 480;
    private const float RowHeight = 58;

    private static readonly Color RowLipShade = new(0.84f, 0.8f, 0.74f);

    public static void Build()
    {
        // The services go onto one entity before either popup is built. Keep that order if a popup
        // comes to look for them while it is set up.
        var services = new Entity("Shell");
        services.Add<Profile>();
        services.Add<AudioMixerVolumeController>();
        services.Add<PopupsManager>();
        BuildSettings();
        BuildResetConfirmation();
    }

    private static void BuildSettings()
    {
        var frame = new PopupFrame(new Entity("Settings"), "Paused");
        var rows = frame.Body.AddColumn(spacing: 14);
        var sound = AddSetting(rows, "Sound", Icons.Sound, out var soundValue);
        var quality = AddSetting(rows, "Quality", Icons.Quality, out var qualityValue);
        var sensitivity = AddSensitivity(rows);
        var privacy = AddSetting(rows, "Data privacy", Icons.Privacy, out var privacyValue);
        // This row shows only an arrow, as it has no state of its own to display.
        privacyValue.AddIcon(Icons.Next, 24, Palette.Steel).At(Anchor.Right, -8);

        frame.Body.AddRect("Gap", 0, 2);
        var resume = frame.Body.AddButton("Resume", Palette.Cleared, Icons.Play, Key.Escape, RowWidth, 74);
        // Resume answers to two keys: Escape from AddButton, and Enter through this extra
        // component. The pause button also has Escape, so one key both opens and leaves the popup.
        resume.Entity.Add(new Shortcut { Key = Key.Enter });
        var leaving = frame.Body.AddRow(spacing: 16);

        // The initialisers run in written order, which puts Reset left of Exit; their widths and
        // the row's spacing, 282 + 16 + 182, add up to RowWidth. Both sound switches lie on the
        // same spot, the one drawn on going to SoundOffLabel and the one drawn off to
        // SoundOnLabel.
        frame.Root.Add(new SettingsPopup
        {
            Container = frame.Container,
            PopupGroup = frame.Group,
            PauseButton = AddPauseButton(),
            ResumeButton = resume,
            ResetButton = leaving.AddButton("Reset progress", Palette.Coral, Icons.Reset, width: 282, height: 52),
            ExitButton = leaving.AddPlainButton("Exit", Palette.Slate, Icons.Exit, width: 182, height: 52),
            SoundButton = sound,
            SoundOffLabel = soundValue.AddSwitch(isOn: true).At(Anchor.Right).Entity,
            SoundOnLabel = soundValue.AddSwitch(isOn: false).At(Anchor.Right).Entity,
            DataPrivacyButton = privacy,
            CameraSensSlider = sensitivity,
            QualityButton = quality,
            QualityLabel = qualityValue.AddPill(130, 40, Palette.Teal).At(Anchor.Right).AddText("Custom", 20, Palette.White),
            LowQualityRenderScale = 0.5f,
            MediumQualityRenderScale = 0.75f,
            HighQualityRenderScale = 1,
        });
    }

    private static Button AddPauseButton() =>
        ScreenKit.Overlay("Pause button", ScreenOrder.Hud)
            .AddRoundButton(Icons.Pause, Palette.Teal, Key.Escape, size: 56, isSilent: true)
            .At(Anchor.TopRight, -22, -20);

    /// <summary>A line that is one wide button, with its name on the left and room for its value on the right.</summary>
    private static CustomButton AddSetting(Layout rows, string name, Sprite icon, out Entity value)
    {
        var button = rows.AddButton(name, Palette.White, icon, width: RowWidth, height: RowHeight);
        // Relies on AddButton placing a Box in the button and a Layout with the icon and name in
        // that Box; without either, the lookups here give null and the build fails.
        var face = button.GetInChildren<Box>()!;
        (face.Shade, face.ShadowBlur, face.LipShade) = (Color.White, 0, RowLipShade);
        face.GetInChildren<Layout>()!.At(Anchor.Left, 18);
        value = face.AddRect("Value", margin: 10);
        return button;
    }

    private static Slider AddSensitivity(Layout rows)
    {
        // A panel rather than a button, since the slider takes the input; its size and lip colour
        // repeat those of AddSetting so that the rows match.
        var line = rows.AddPanel(RowWidth, RowHeight, Palette.White, radius: 17);
        (line.Lip, line.LipShade) = (5, RowLipShade);
        var name = line.AddRow(spacing: 9).At(Anchor.Left, 18);
        name.AddIcon(Icons.Mouse, 31, Palette.Navy);
        name.AddText("Sensitivity", 24).Font = Font.Black;
        // The lower limit of 0.15 keeps the slider from reaching zero, where the camera would no
        // longer turn.
        return line.AddSlider(220, min: 0.15f).At(Anchor.Right, -28);
    }

    private static void BuildResetConfirmation()
    {
        // Has its own order, ScreenOrder.Confirmation, because it is opened from the settings
        // popup and must not share that popup's place.
        var frame = new PopupFrame(new Entity("Reset progress"), "Start over?", 520, Palette.Coral, ScreenOrder.Confirmation);
        frame.Body.AddIcon(Icons.Warning, 84, Palette.Coral);
        frame.Body.AddText("Back to your first day", 30);
        frame.Body.AddParagraph("Your days, savings, unlocked items and settings will be gone for good.", 420);
        frame.Body.AddRect("Gap", 0, 8);
        var choices = frame.Body.AddRow(spacing: 20);

        // Escape belongs to Keep, and Reset is given no key, so a stray key press cannot wipe the
        // progress.
        frame.Root.Add(new ResetProgressPopup
        {
            Container = frame.Container,
            PopupGroup = frame.Group,
            CloseButton = choices.AddButton("Keep", Palette.Teal, Icons.Check, Key.Escape, width: 210),
            ResetButton = choices.AddButton("Reset", Palette.Coral, Icons.Reset, width: 210),
        });
    }
}
