/*
 * Tests small interface components one at a time, each added to the same bare entity that the
 * constructor makes anew for every test. A test adds the component beside whatever it acts on,
 * steps the world and reads the effect from its neighbour, such as a canvas group's alpha or an
 * image's rendered colour.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tests;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone.Widgets;

namespace GateDuty.Game.Tests.Phone;

public sealed class WidgetTests : WorldTest
{
    private readonly Entity _entity;

    public WidgetTests() => _entity = new Entity("Widget");

    [Fact]
    public void Faders_go_from_one_limit_to_the_other_in_a_second_and_back_in_the_next()
    {
        var (group, image) = (_entity.Add<CanvasGroup>(), _entity.Add(new Image { Color = Color.Red }));
        _entity.Add(new CanvasGroupFader { AlphaLimits = new Vector2(0.2f, 0.6f) });
        _entity.Add<ImageFader>();

        // Readings at 0.5, 1, 1.5 and 2 seconds. With limits of 0.2 and 0.6 the group should show
        // 0.4, 0.6, 0.4 and 0.2, while the image, though it was set opaque, runs from 0 to 1.
        foreach (var share in (float[])[0.5f, 1, 0.5f, 0])
        {
            StepSeconds(0.5f);
            Assert.Equal(0.2f + 0.4f * share, group.Alpha, 0.02f);
            Assert.Equal(share, image.Color.A, 0.02f);
        }
    }

    [Fact]
    public void A_cover_holds_for_a_second_before_it_fades_and_goes()
    {
        // Starts transparent, so the alpha of 1 below proves that the component itself puts the
        // cover up.
        var group = _entity.Add(new CanvasGroup { Alpha = 0 });
        _entity.Add<FadeOutOnStart>();
        StepSeconds(0.95f);
        Assert.Equal(1, group.Alpha);

        StepSeconds(0.35f);
        Assert.False(_entity.IsActive);
    }

    [Fact]
    public void A_press_is_held_and_shrinks_the_button_until_that_is_switched_off_and_lets_the_pointer_through()
    {
        var (image, button) = (_entity.Add<Image>(), _entity.Add<Button>());
        var (hold, scaler) = (_entity.Add<HoldButton>(), _entity.Add<ImagePressScaler>());
        _entity.Add<ButtonInteractivityController>();
        hold.OnPointerDown(default);
        scaler.OnPointerDown(default);
        Step(5);
        Assert.Equal((true, 0.9f, true), (hold.IsHolded, _entity.Transform.LocalScale.X, image.ReceivesPointer));

        // Only the hold button hears of the release. The scaler never does, so its return to full
        // size must come from the button being switched off.
        hold.OnPointerUp(default);
        button.Interactable = false;
        Step(5);
        Assert.Equal((false, 1f, false), (hold.IsHolded, _entity.Transform.LocalScale.X, image.ReceivesPointer));
    }

    [Fact]
    public void A_graphic_can_follow_the_tint_of_another_and_have_its_alpha_overridden()
    {
        var image = _entity.Add(new Image { Color = Color.White.WithAlpha(0.5f) });
        // The source's tint replaces the white, but the alpha stays the image's own: (0.5 + 0.5 -
        // 0.25) * 0.5 = 0.375.
        _entity.Add(new GraphicColorDuplicator { SourceImage = new Entity("Source").Add(new Image { Tint = Color.Red }) });
        var effect = _entity.Add(
            new OverrideImageAlpha { AdditionalAlpha = 0.5f, SubtractAlpha = 0.25f, MultiplierAlpha = 0.5f });
        Step();
        Assert.Equal(Color.Red.WithAlpha(0.375f), image.RenderedColor);

        // No step follows, so the override must drop out at once.
        effect.Enabled = false;
        Assert.Equal(0.5f, image.RenderedColor.A);
    }

    [Theory]
    [InlineData(1024, 768, 0.5f)]
    [InlineData(1950, 900, 1)]
    [InlineData(900, 1950, 1)]
    public void Only_a_nearly_square_screen_scales_by_both_sides(int width, int height, float match)
    {
        // The ratios are 1.33, 2.17 and 0.46. Only the first is near enough to square for a match
        // of 0.5, and an upright screen counts as long too.
        Screen.Resize(width, height);
        var canvas = _entity.Add<Canvas>();
        _entity.Add<SquareScreenController>();
        Step();
        Assert.Equal(match, canvas.Match);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(25.84f, 0.25f)]
    [InlineData(60, 0.5f)]
    public void A_locked_widget_comes_nearer_as_the_camera_looks_past_it(float yaw, float metresNearer)
    {
        new Entity("Camera").Add<Camera>().Transform.Rotation = Quaternion.Euler(0, yaw, 0);
        _entity.Transform.Position = new Vector3(0, 0, 4);
        _entity.Add(new PositionLocker { CameraDirectedOffset = true, OffsetPower = 0.5f });
        // The yaw of 25.84 degrees, whose cosine is 0.9, earns half of OffsetPower, and 60 degrees
        // earns all of it, so the widget ends at 3.75 and 3.5.
        Step(2);
        Assert.Equal(4 - metresNearer, _entity.Transform.Position.Z, 0.005f);
    }

    [Fact]
    public void The_logged_scale_is_the_one_in_the_world()
    {
        _entity.Transform.LocalScale = new Vector3(7);
        // The child's own scale is left alone, so a logged 7 can only come from its parent.
        _entity.AddChild("Child").Add<LossyScaleLogger>().LogScale();
        Assert.Contains(Logged, entry => entry.Message == $"{new Vector3(7)}");
    }
}
