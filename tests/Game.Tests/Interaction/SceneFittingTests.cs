/*
 * Checks small helper components by placing each beside the object it serves and driving it
 * through grabs, direct event calls or the passing of time. The HandsTest base supplies the world,
 * the hands and the spawned items. Where a component reacts to events, the test either wires them
 * up or calls the handler itself, so it depends on the handlers staying public. Vibrations are
 * caught by a recording input class at the end.
 */
using GateDuty.Content.Hands;
using GateDuty.Content.Items;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Headset;
using GateDuty.Game.Interaction.Impacts;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Poses;
using GateDuty.Game.Interaction.Reactions;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Phone.Using;

namespace GateDuty.Game.Tests.Interaction;

/// <summary>The small components that a recipe may put beside an item, a hand or a button.</summary>
public sealed class SceneFittingTests : HandsTest
{
    [Fact]
    public void A_grab_moves_a_label_to_its_new_parent_and_a_late_component_starts()
    {
        var (item, bin) = (Spawn(Ahead(0.5f)), new Entity("Bin"));
        var label = item.Entity.AddChild("Label");
        // The mover begins disabled and can hear the grab only if the enabler has switched it on.
        // Both frames run before the grab, leaving time for it to be enabled and to start.
        var mover = label.Add(new ChangeParentOnGrab { Grip = item.MainGrip!, NewParent = bin.Transform, Enabled = false });
        label.Add(new ComponentEnablerOnStart { Component = mover });
        Step(2);
        Hands.Grab(item.MainGrip, HandType.Right);

        Assert.Same(bin.Transform, label.Transform.Parent);
    }

    [Fact]
    public void An_item_is_interpolated_until_it_is_neither_held_nor_worn()
    {
        var item = Spawn(Ahead(0.5f), category: SocketCategory.Hat);
        var smoothing = item.Entity.Add(new InterpolationWhenAttach { Pickup = item, Socketable = item.Get<Socketable>() });
        var socket = Build(Ahead(2), root => root.AddSocket(SocketCategory.Hat));
        smoothing.Socketable!.OnAttach += smoothing.OnAttach;
        smoothing.Socketable.OnUnattach += smoothing.OnUnattach;

        socket.ForceAttach(smoothing.Socketable);
        // Letting go while the item is worn must not end the smoothing; only leaving the socket as
        // well does. The handlers act at once, so no step is needed.
        smoothing.OnUngrab();
        Assert.Equal(Interpolation.Interpolate, item.Rigidbody.Interpolation);
        socket.ForceUnattach(dueToDisabling: false);
        Assert.Equal(Interpolation.None, item.Rigidbody.Interpolation);
    }

    [Fact]
    public void A_hand_model_blends_to_its_target_and_back()
    {
        var hand = new Entity("Hand");
        var model = hand.AddChild("Model").Transform;
        var blend = hand.Add(new HandPhysicsController { HandModel = model, HandModelTarget = Pose.At(2, 0, 0) });
        blend.HandModelLerpGrab = true;
        StepSeconds(0.5f);
        // Halfway to x = 2 after half a second, so the full blend takes one second at an even
        // pace.
        Assert.Equal(1, model.Position.X, 0.01f);

        blend.HandModelLerpGrab = false;
        StepSeconds(1);
        Assert.Equal(0, model.Position.X);
    }

    [Fact]
    public void A_hard_contact_vibrates_the_touching_hand_in_proportion_and_not_too_often()
    {
        var controllers = new Entity("Headset").Add<Controllers>();
        controllers.Entity.Add(new VRInputManager { Input = controllers });
        var collider = Hands.Left.HandCollider.Require<Collider>();
        var feedback = collider.Entity.Add(new CollisionFeedbackHand { IsLeftHand = true });

        // The contacts come at 0, 0.3, 0.4 and 0.6 seconds. The impulse of 1 is too weak, 3 gives
        // strength 0.55, 4 comes only 0.1 seconds later and is dropped, and 5 gives full strength
        // 1.00, being 0.3 seconds after the last vibration.
        foreach (var (impulse, wait) in new[] { (1f, 0.3f), (3, 0.1f), (4, 0.2f), (5, 0) })
        {
            feedback.OnCollisionEnter(new Collision(collider, collider, [default], Vector3.Up * impulse, default));
            StepSeconds(wait);
        }

        Assert.Equal(["left 0.55", "left 1.00"], controllers.Vibrations);
    }

    [Fact]
    public void A_texture_is_black_from_the_first_frame()
    {
        var texture = new RenderTexture(4, 4);
        // Painted red first, so that black can only come from the cleaner.
        Graphics.Clear(texture, Color.Red);
        new Entity("Cleaner").Add(new TextureCleaner { Textures = [texture] });
        Step();

        Assert.Equal(Color.Black, Graphics.Read(texture).GetPixel(1, 1));
    }

    [Fact]
    public void A_button_trembles_after_its_delay_and_can_be_relabelled_and_hidden()
    {
        var button = MobileInput.Instance.PunchButton;
        button.Entity.Add(new ButtonsTrembleAnimator { Buttons = [button.Transform], Delay = 1 });
        // These two readings pin the timing: still at rest after 2.9 seconds, and turned by 4 to 5
        // degrees after 3.13. The bound of 5.01 leaves room for rounding.
        StepSeconds(2.9f);
        Assert.Equal(Quaternion.Identity, button.Transform.LocalRotation);
        StepSeconds(0.23f);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, button.Transform.LocalRotation), 4, 5.01f);

        var label = button.GetInChildren<Label>()!;
        var visual = button.Entity.Add(new InteractButtonVisual { Domain = button.Entity, Button = button, Label = label });
        visual.SetDisengageStatus(true);
        // Text and visibility are separate: hiding the button keeps the new label but makes it
        // unclickable, both without waiting for a frame.
        visual.SetVisibility(false);
        Assert.Equal(("DISENGAGE", false), (label.Text, button.CanClick));
    }

    /// <summary>
    /// Stands in for the headset's input and writes down each vibration as its side and first
    /// sample. Later samples and the duration are not recorded, so the test says nothing about
    /// them.
    /// </summary>
    private sealed class Controllers : VRInputBase
    {
        public List<string> Vibrations { get; } = [];

        public override void SetHapticsLeft(float[] ampSamples, float duration) => Vibrations.Add($"left {ampSamples[0]:F2}");

        public override void SetHapticsRight(float[] ampSamples, float duration) => Vibrations.Add($"right {ampSamples[0]:F2}");
    }
}
