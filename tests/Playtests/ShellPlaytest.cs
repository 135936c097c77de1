/*
 * Drives the shell as a player would, from the logo and menu through loading to the checkpoint,
 * and then through pause, settings and reset. The tests share OpenSettings, which presses Escape
 * and hands back the visible popup, and read positions and sizes in pixels from the interface.
 * Those about lasting state change something, restart the game and look the objects up again, so
 * that what they see comes from stored preferences and not from memory.
 */
using GateDuty.Content.Scenes;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Shell;
using GateDuty.Game.Shell.Menu;
using GateDuty.Game.Shell.Settings;
using GateDuty.Game.Shell.Support;

namespace GateDuty.Playtests;

public sealed partial class ShellPlaytest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    public void Play_leads_through_the_loading_screen_to_the_checkpoint(int width, int height)
    {
        using var game = Playtest.StartAtMenu();
        game.ResizeWindow(width, height);
        var menu = game.Find<MainMenuController>();
        game.Wait(0.25f);
        game.Screenshot($"logo-{width}");
        // Enter is pressed while the logo still covers the menu. It must not start the game, which
        // the check of the menu's canvas group confirms once the logo has gone.
        game.Press(Key.Enter);

        game.WaitUntil(() => !menu.LogoBackgroundGroup.Entity.IsActive, seconds: 2);
        var readyAt = Time.Game;
        Assert.True(menu.MainCanvasGroup.Interactable, "Play was taken from under the logo.");
        game.Screenshot($"menu-{width}");
        // Within two pixels of the middle counts as centred, so at a width of 720 the button must
        // lie between 358 and 362.
        var isCentred = MathF.Abs(menu.PlayButton.Transform.Position.X - width / 2f) < 2;
        // The comparison binds before the equality: the button must be centred in a tall window
        // and must not be in a wide one.
        Assert.True(isCentred == width < height, "Play stands aside only for the officer beside it.");
        AssertLargeEnough(menu.PlayButton, minimumWidth: 230);
        AssertLargeEnough(game.Find<MainMenuSupportButton>().Button, minimumWidth: 50);

        game.Click(menu.PlayButton);
        game.Wait(2.5f);
        // Part of the way through loading the bar has to be visibly under way, neither stuck at
        // the start nor full already.
        Assert.InRange(menu.ProgressBar.FillAmount, 0.3f, 0.9f);
        var loading = game.Find<LoadingTextAnimator>();
        Assert.StartsWith("Loading.", loading.LoadingText.Text);
        // The rectangle's size is in canvas units, and the accumulated scale turns it into pixels
        // on screen.
        var cardHeight = loading.Get<UiRect>()!.Size.Y * loading.Transform.LossyScale.Y;
        Assert.True(cardHeight > 130, $"The loading card and its keys are {cardHeight} pixels tall, too small to read.");
        game.Screenshot($"loading-{width}");

        game.WaitUntil(() => Scene.ActiveIndex == SceneList.Checkpoint);
        // Measured from the moment the menu was free, so the 2.5 seconds waited above are part of
        // the 5 to 6.
        Assert.InRange(Time.Game - readyAt, 5, 6);

        game.Wait(1.5f);
        var settings = OpenSettings(game);
        game.Screenshot($"paused-{width}");
        game.Click(settings.ResetButton);
        game.Wait(0.5f);
        game.Screenshot($"reset-{width}");
        Assert.True(game.Find<ResetProgressPopup>().IsVisible);
    }

    /// <summary>A tall window shrinks the menu's canvas to fit its picture across, which must not shrink the buttons too.</summary>
    private static void AssertLargeEnough(Component button, float minimumWidth)
    {
        // Scale is included because the canvas shrinks with the window: a button 460 units wide at
        // a scale of 0.5 comes to 230 pixels and just passes a minimum of 230.
        var width = button.Get<UiRect>()!.Size.X * button.Transform.LossyScale.X;
        Assert.True(width >= minimumWidth, $"{button.Entity.Name} is {width} pixels wide, too small to hit at a glance.");
    }

    [Fact]
    public void Pausing_holds_a_falling_thing_and_keeps_keys_from_the_world()
    {
        using var game = Playtest.Start();
        var ball = new Entity("Ball");
        ball.Transform.Position = new Vector3(0, 200, 0);
        ball.Add<SphereCollider>();
        ball.Add<Rigidbody>();
        game.Wait(0.5f);

        OpenSettings(game);
        // Read only after the pause has begun, so it is the height at which the ball should hang.
        var height = ball.Transform.Position.Y;
        game.Wait(2);
        // The ball must already have dropped at least half a unit from 200; otherwise its standing
        // still during the pause would prove nothing.
        Assert.InRange(height, 190, 199.5f);
        Assert.Equal(height, ball.Transform.Position.Y, tolerance: 0.001f);
        Assert.False(Controls.ReachWorld || Cursor.IsCaptured);
        Assert.Equal(AudioMixerVolumeController.MixerDim, Mixer.Current.GlobalVolume);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        // The ball has to resume with its speed and not from rest. Under a gravity of 9.81, half a
        // second from rest covers about 1.2 units, which would not reach the 2 required.
        Assert.True(ball.Transform.Position.Y < height - 2);
        Assert.True(Controls.ReachWorld && Cursor.IsCaptured && MobileCanvasController.Instance.MainGroup.Interactable);
        Assert.Equal(1, Mixer.Current.GlobalVolume);
    }

    [Fact]
    public void Settings_survive_a_restart()
    {
        using var game = Playtest.Start();
        var settings = OpenSettings(game);
        // The two later checks depend on this starting point: one click on the quality button
        // leads from High to Low.
        Assert.Equal("High", settings.QualityLabel.Text);

        game.Click(settings.SoundButton);
        game.Click(settings.QualityButton);
        // The drag starts at the slider's own position and goes 200 pixels to the right, which has
        // to end at the value 1 and a sensitivity of 2.
        var slider = settings.CameraSensSlider.Transform.Position.Xy;
        game.Drag(slider, slider + new Vector2(200, 0));
        game.Restart();

        // The popup found before belongs to the run that has ended, so it has to be found again.
        settings = OpenSettings(game);
        Assert.Equal(0, Mixer.Current.GlobalVolume);
        Assert.True(settings.SoundOnLabel.IsActive && !settings.SoundOffLabel.IsActive);
        Assert.Equal(("Low", settings.LowQualityRenderScale), (settings.QualityLabel.Text, RenderWorld.Current.RenderScale));
        Assert.Equal((1, 2), (settings.CameraSensSlider.Value, CameraOrbit.Instance.MouthSensityFromSettings));

        game.Click(settings.ExitButton);
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void Reset_asks_first_and_then_clears_progress()
    {
        // The impression count is set beside the progress to show that reset is selective: day and
        // savings must go back to 0, while this 7 has to stay.
        using var game = Playtest.Start(new PlaytestSetup
        {
            Day = 3,
            Savings = 250,
            Arrange = () => Preferences.SetInt("CrossPromoImpressionCount", 7),
        });
        var settings = OpenSettings(game);
        var confirmation = game.Find<ResetProgressPopup>();

        game.Click(settings.ResetButton);
        game.Wait(0.5f);
        // Escape must close only the topmost popup. The settings stay open, the game stays paused
        // and the 250 in savings are untouched.
        game.Press(Key.Escape);
        Assert.True(!confirmation.IsVisible && settings.IsVisible && PauseManager.IsPaused);
        Assert.False(MobileCanvasController.Instance.MainGroup.Interactable, "The HUD came back under the settings.");
        Assert.Equal(250, Preferences.GetInt("savings"));

        game.Click(settings.ResetButton);
        game.Wait(0.5f);
        game.Click(confirmation.ResetButton);
        // The settings popup ceasing to exist is the sign that the reset has gone through. Time
        // must run at its normal scale again, although the reset was made from a paused game.
        game.WaitUntil(() => !settings.Exists());
        Assert.Equal(1, Time.Scale);

        game.Restart();
        Assert.Equal((0, 0), (Preferences.GetInt("current_day"), Preferences.GetInt("savings")));
        Assert.Equal(7, Preferences.GetInt("CrossPromoImpressionCount"));
    }

    /// <summary>
    /// Call it with the settings closed, since Escape also closes them. The half second lets the
    /// popup come up before it is checked.
    /// </summary>
    private static SettingsPopup OpenSettings(Playtest game)
    {
        game.Press(Key.Escape);
        game.Wait(0.5f);
        var settings = game.Find<SettingsPopup>();
        Assert.True(settings.IsVisible);
        return settings;
    }
}
