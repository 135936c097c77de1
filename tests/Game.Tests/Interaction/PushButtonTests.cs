/*
 * Checks the ways to press a button: a finger pushing it, a scripted press, a tap on the screen, a
 * physical knob and a pointer ray. Most tests build their buttons with AddButton, which writes the
 * button's name to a shared list on every press; the others add their own words to that list.
 * Comparing the whole list at the end proves both that the wanted events came, in order, and that
 * no extra ones did.
 */
using GateDuty.Content.Items;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Game.Tests.Interaction;

public sealed class PushButtonTests : HandsTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so the list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _pressed = [];

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(-1, false, 0)]
    [InlineData(1, true, 0)]
    public void A_finger_presses_an_active_button_once_from_the_front(int direction, bool isInactive, int presses)
    {
        var button = AddButton("A", Ahead(2));
        button.Inactive = isInactive;
        var finger = new Entity("Finger") { Layer = Layers.Hands };
        finger.Add(new Rigidbody { IsKinematic = true });
        finger.Add(new SphereCollider { Radius = 0.01f });
        finger.Add<UICollider>();
        // With direction 1 the finger travels from 0.08 in front of the button to 0.078 behind it,
        // 0.002 a frame; with -1 it comes from behind. It stays in touch for many frames, yet only
        // one press may result.
        for (var frame = -40; frame < 40; frame++)
        {
            finger.Transform.Position = Ahead(2 + direction * frame * 0.002f);
            Step();
        }

        Assert.Equal(presses, _pressed.Count);
    }

    [Fact]
    public void A_radio_group_keeps_its_selection_down_and_silent()
    {
        var (a, b) = (AddButton("A", Ahead(2)), AddButton("B", Ahead(2, right: 1)));
        var page = new Entity("Page B");
        new Entity("Group").Add(new UIButtonGroup
        {
            Buttons = [new() { Button = a }, new() { Button = b, CategoryRoot = page.Transform }],
        });
        StepSeconds(0.5f);
        // The group has picked its first button by itself. That button lies straight ahead but is
        // down, so there is nothing to hover.
        Assert.Equal((true, false), (a.IsDown, page.IsActive));
        Assert.Null(HoverService.Instance.HoveredInteractable);

        // The second round presses a button that is already selected. Switching its entity off and
        // on must not lose the selection either.
        for (var press = 0; press < 2; press++)
        {
            b.AnimatedPress();
            StepSeconds(0.5f);
            b.Entity.SetActive(false);
            b.Entity.SetActive(true);
            Step();
            Assert.Equal((false, true, true), (a.IsDown, b.IsDown, page.IsActive));
        }

        // B appears once in spite of two presses, and A is missing because the initial selection
        // raises no event.
        Assert.Equal(["B"], _pressed);
    }

    [Fact]
    public void A_button_hidden_in_mid_press_does_not_fire_when_it_is_shown_again()
    {
        var button = AddButton("A", Ahead(2));
        button.AnimationSpeed = 1;
        button.AnimatedPress();
        // Hiding follows the press without a step, so the press is still under way when the button
        // disappears.
        button.Hide();
        StepSeconds(0.5f);
        button.Show();
        StepSeconds(2);

        Assert.Empty(_pressed);
        Assert.True(MobileInput.Instance.PressButton.CanClick);
    }

    [Fact]
    public void A_rewarded_button_asks_for_the_advert_button_and_ignores_taps()
    {
        AddButton("A", Ahead(2)).IsRewardedButton = true;
        Step(2);
        Scene.Find<ScreenClickHandler>()!.OnScreenClicked(Screen.Size / 2);
        StepSeconds(0.5f);
        Assert.Empty(_pressed);
        Assert.False(MobileInput.Instance.PressButton.CanClick);

        // Only this way of activating gets through to the button; the tap above left the list
        // empty.
        MobileInput.Instance.ActivateLeftButton();
        StepSeconds(0.5f);
        Assert.Equal(["A"], _pressed);
    }

    [Fact]
    public void A_knob_reports_press_hold_and_release()
    {
        var knob = new Entity("Knob");
        var button = knob.Add(new ButtonPhys { ButtonKnob = knob.Transform });
        button.OnPress += () => _pressed.Add("press");
        button.OnHold += () => _pressed.Add("hold");
        button.OnRelease += () => _pressed.Add("release");
        // The knob sinks by 0.02 in two frames and comes back. The last height is repeated, so
        // that a release reported on every frame at rest would add an entry and fail the test.
        foreach (var height in new[] { 0.05f, 0.04f, 0.03f, 0.05f, 0.05f })
        {
            knob.Transform.LocalPosition = Vector3.Up * height;
            Step();
        }

        Assert.Equal(["press", "hold", "release"], _pressed);
    }

    [Fact]
    public void A_pointer_ray_lights_the_monitor_that_it_hovers_and_clicks_it()
    {
        var monitor = Build(Ahead(5), root => root.Add(new MonitorGlow
        {
            Button = root.Add<BoxCollider>().Entity.Add<ButtonRayUI>(),
            Renderers = [root.Add<MeshRenderer>()],
        }));
        monitor.Button.OnClick += () => _pressed.Add("click");
        var pointer = Build(Ahead(2), root =>
            root.Add(new HandRayUI { RayOrigin = root.Transform, Line = root.Add<LineRenderer>(), HandType = HandType.Right }));

        // In the first pass the ray points at the monitor; the turn by 90 degrees at the end of
        // the pass takes it off. The trigger is pulled both times, but only the first may click.
        // Half a second lets the glow reach its exact end value.
        foreach (var glow in new[] { 1, 0 })
        {
            StepSeconds(0.5f);
            pointer.OnTriggered();
            Assert.Equal(glow, monitor.Renderers[0].Properties.GetFloat("_GlowWeight"));
            pointer.Transform.Rotate(new Vector3(0, 90, 0));
        }

        Assert.Equal(["click"], _pressed);
    }

    /// <summary>
    /// Subscribes before the first frame, so that even a press raised while the button starts up
    /// would be recorded.
    /// </summary>
    private UIButton AddButton(string name, Vector3 position)
    {
        var button = Build(position, root => root.AddPushButton(name, PushButtonKit.Round(Color.Red)));
        button.OnPress += () => _pressed.Add(name);
        Step();
        return button;
    }
}
