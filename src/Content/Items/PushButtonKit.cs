using GateDuty.Content.Hands;
using GateDuty.Content.Modelling;
using GateDuty.Game;
using GateDuty.Game.Interaction.Buttons;

namespace GateDuty.Content.Items;

/// <summary>Recipes for push buttons in the world. They are seen from −Z and pushed towards +Z.</summary>
internal static class PushButtonKit
{
    /// <summary>A round cap with a steel collar behind it. Keep the result in a static field.</summary>
    public static (Shape Cap, Shape Collar) Round(Color color, float radius = 0.04f, string caption = "")
    {
        var cap = Shape.Cylinder(radius, 0.026f, bevel: 0.008f).Turned(x: -90).At(z: -0.017f).Polished(color);
        if (caption.Length > 0)
            cap += Shape.Text(caption, radius * 0.5f, maxWidth: radius * 1.5f).At(z: -0.0305f).Painted(Palette.White);
        return (cap, Shape.Cylinder(radius * 1.25f, 0.012f, bevel: 0.003f).Turned(x: -90).At(z: -0.006f).Polished(Palette.Steel));
    }

    /// <summary>A button with the collar that it sinks into.</summary>
    public static UIButton AddPushButton(
        this Entity parent, string name, (Shape Cap, Shape Collar) look, Vector3 position = default, Vector3 angles = default) =>
        parent.AddPart($"{name} Collar", look.Collar, position, angles).AddPushButton(name, look.Cap);

    /// <summary>A button of any shape. Its parent must be neither scaled nor a pickup.</summary>
    public static UIButton AddPushButton(
        this Entity parent, string name, Shape cap, Vector3 position = default, Vector3 angles = default)
    {
        var button = parent.AddPart(name, cap, position, angles);
        button.Layer = Layers.Control;
        button.AddBox(cap.Bounds.Grown(0.008f)).IsTrigger = true;
        return button.Add(new UIButton { TrriggerVoiceline = false, ClickSound = HandSounds.Button, AnimationSpeed = 9 });
    }
}
