/*
 * Tests a phone button that appears, fades and hides over time. The whole fixture runs with the
 * time scale at 0, so the button's animations must not depend on game time. Clicks go straight to
 * OnPointerClick, past any hit test, so the button itself has to refuse the early ones.
 */
using GateDuty.Engine.Tests;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone;

namespace GateDuty.Game.Tests.Phone;

public sealed class CustomButtonTests : WorldTest
{
    private readonly CustomButton _button;
    private readonly Image _face;
    private int _clicks;

    public CustomButtonTests()
    {
        var entity = new Entity("Button");
        _face = entity.Add(new Image { Color = Color.Red });
        // The null entry checks that a gap in the list is tolerated.
        _button = entity.Add(new CustomButton { Graphics = [_face, null] });
        _button.OnClick += () => _clicks++;
        Time.Scale = 0;
    }

    [Fact]
    public void It_takes_clicks_only_once_it_has_appeared_even_in_a_pause()
    {
        ClickAfter(0.4f);
        Assert.Equal(0, _clicks);

        // Clicks are refused at 0.4 seconds and accepted at 0.6.
        ClickAfter(0.2f);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Switched_off_it_fades_and_lets_the_pointer_through_until_it_is_switched_on()
    {
        StepSeconds(1);
        _button.Interactable = false;
        ClickAfter(0.2f);
        Assert.Equal((0, Color.Red.WithAlpha(0.5f), false), (_clicks, _face.Color, _face.ReceivesPointer));

        _button.Interactable = true;
        ClickAfter(0.2f);
        Assert.Equal((1, Color.Red, true), (_clicks, _face.Color, _face.ReceivesPointer));
    }

    [Fact]
    public void Hiding_deactivates_it_unless_it_is_shown_again_in_time()
    {
        StepSeconds(1);
        _button.Hide();
        // Hiding takes effect within 0.3 seconds, so at 0.1 Show must cancel it and restore scale
        // and colour.
        StepSeconds(0.1f);
        _button.Show();
        StepSeconds(1);
        Assert.Equal((true, Vector3.One, Color.Red), (_button.Entity.IsActive, _button.Transform.LocalScale, _face.Color));

        _button.Hide();
        StepSeconds(0.3f);
        Assert.False(_button.Entity.IsActive);
    }

    private void ClickAfter(float seconds)
    {
        StepSeconds(seconds);
        _button.OnPointerClick(default);
    }
}
