using GateDuty.Content.Hands;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Game.Tools;
using GateDuty.Game.Tools.Effects;

namespace GateDuty.Content.Items.Toys.Weapons;

/// <summary>What the weapons' recipes share.</summary>
internal static class WeaponKit
{
    public static readonly Color Gunmetal = Color.Hex(0x454D63);

    /// <summary>Whatever a shot or a flame can meet. Hats and masks are no armour.</summary>
    public static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Pickup, Layers.Body, Layers.Control);

    /// <summary>A trigger's blade, hanging from its pivot.</summary>
    private static readonly Shape Blade =
        Shape.Tube(0.0045f, (0, 0, 0), (0, -0.014f, -0.003f), (0, -0.026f, 0.005f)).Polished(Palette.Steel);

    /// <summary>The fist's place on <see cref="PistolGrip"/>.</summary>
    public static Hold GunHold => Hold.Trigger(new Vector3(0, 0.055f, 0));

    /// <summary>A ribbed grip that stands on the origin, 0.1 tall, with its trigger guard towards +Z.</summary>
    public static Shape PistolGrip(Color color)
    {
        var grip = Shape.Drawn("M-12 104H26L14 0H-28Z", 0.032f, 0.007f).Painted(color);
        var ribs = Shape.Box(0.026f, 0.004f, 0.034f, 0.001f).Painted(color.Darker(0.3f)).Row(4, x: 0.002f, y: 0.015f)
            .At(-0.001f, 0.045f);
        var guard = Shape.Tube(0.0035f, (0.02f, 0.066f, 0), (0.05f, 0.064f, 0), (0.066f, 0.076f, 0), (0.068f, 0.102f, 0));
        return (grip + ribs + guard.Polished(Gunmetal)).Aimed();
    }

    /// <summary>Turns a side view, drawn with its muzzle to the right, to point along +Z.</summary>
    public static Shape Aimed(this Shape sideView) => sideView.Turned(y: -90);

    /// <summary>Puts a flat decal on both flanks of something that points along +Z.</summary>
    public static Shape OnFlanks(this Shape decal, float halfWidth) =>
        decal.At(z: -halfWidth).Turned(y: 90) + decal.At(z: -halfWidth).Turned(y: -90);

    /// <summary>The trigger of a <see cref="PistolGrip"/>.</summary>
    public static LerpableTransform AddTrigger(this Entity model) =>
        LerpableTransform.Moving(model.AddPart("Trigger", Blade, new Vector3(0, 0.1f, 0.043f)), angles: new Vector3(30, 0, 0));

    /// <summary>Prices it, and has the client remark on it.</summary>
    public static void Offer(this Pickup pickup, int price)
    {
        pickup.Entity.Add(new ShopItem { BuyPrice = price, SellPrice = price / 5 });
        pickup.TriggerPickupVoiceline = true;
    }

    /// <summary>Makes an entity of effects play all of them as it appears, and be gone when they are.</summary>
    public static void PlayOnce(this Entity effects)
    {
        foreach (var layer in effects.GetAllInChildren<ParticleSystem>(includeInactive: true))
            layer.PlaysOnEnable = true;

        effects.Add<ParticlesAutoDestroy>();
    }

    /// <summary>Frees an effect from the item that owns it, to be played wherever something happens.</summary>
    public static ParticleSystem Roaming(this ParticleSystem effect)
    {
        effect.Transform.IgnoresParentPose = true;
        return effect;
    }

    /// <summary>Makes a part that has a pickup of its own ride on its item, untouchable, until a hand is given it.</summary>
    public static Collider Stow(this Pickup part)
    {
        (part.Rigidbody.IsKinematic, part.Rigidbody.Interpolation) = (true, Interpolation.None);
        part.IgnorePreviousKinematicState = true;
        var collider = part.GetInChildren<Collider>(includeInactive: true)!;
        collider.Enabled = false;
        return collider;
    }

    /// <summary>Where an item is, seen from the eye, while the right hand holds it.</summary>
    public static Pose HeldPose(this Pickup item) =>
        PlayerRig.Holding.Of(HandType.Right) * Grasp.AttachPoint * GrabPoint(item, HandType.Right).Inverted;

    /// <summary>The place from which the left hand would hold an item at this pose, seen from the eye.</summary>
    public static HandTransformData LeftHandHolding(this Pickup item, Pose pose)
    {
        var hand = pose * GrabPoint(item, HandType.Left) * Grasp.AttachPointOf(HandType.Left).Inverted;
        return PlayerRig.Holding with { LeftPosition = hand.Position, LeftRotation = hand.Rotation.EulerAngles };
    }

    private static Pose GrabPoint(Pickup item, HandType hand) => ((GripFixed)item.MainGrip!).GrabPointOf(hand).LocalPose;
}
