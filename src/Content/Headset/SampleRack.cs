/*
 * Builds a rack with three slots and a tube standing in each. The rack carries a
 * SocketJointInteractor with one attach point per slot, and each tube carries a JointInteractable
 * that names the rack by its tag. Build makes the rack and its slots first, since the tubes are
 * created at the slots' poses.
 */
using GateDuty.Content.Hall;
using GateDuty.Content.Hall.Building;
using GateDuty.Content.Hands;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Holders;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Headset;

/// <summary>A rack of sample tubes, which click into its slots.</summary>
internal static class SampleRack
{
    /// <summary>
    /// Set on the rack and given to the tubes as InteractorTag; the two must match.
    /// </summary>
    private const string RackTag = "SampleRack";
    private const int Slots = 3;
    private const float Pitch = 0.085f;
    /// <summary>
    /// The base slab is 0.016 high, so a tube stands 0.002 clear of it.
    /// </summary>
    private const float Floor = 0.018f;

    private static readonly Shape Rack =
        Shape.Slab(0.3f, 0.016f, 0.1f, 0.02f, 0.004f).Polished(Palette.Yellow).At(y: 0.008f)
        + Shape.Torus(0.024f, 0.005f).Polished(Palette.Steel).At(y: 0.06f).Row(Slots, x: Pitch)
        + Shape.Cylinder(0.005f, 0.05f).Polished(Palette.Steel).At(0, 0.035f, 0.024f).Row(Slots, x: Pitch);

    private static readonly Template<Pickup>[] Tubes = [Tube(Palette.Leaf), Tube(Palette.Plum), Tube(Palette.Orange)];

    public static void Build(Pose pose)
    {
        var rack = new Entity("Sample Rack") { Tag = RackTag };
        rack.Transform.Pose = pose;
        rack.Show(Rack);
        // Larger than the rack on every side, and a trigger, so tubes pass through it to reach
        // their slots.
        rack.AddBox(Fixture.Standing(0.32f, 0.16f, 0.14f)).IsTrigger = true;
        var holder = rack.Add(new SocketJointInteractor
        {
            Rigidbody = rack.Add(new Rigidbody { IsKinematic = true }),
            Attach = [.. Enumerable.Range(0, Slots).Select(AddSlot)],
        });
        holder.HoverStart += () => AudioManager.Existing?.PlaySound(HandSounds.Attach, rack.Transform);

        // Each tube starts out with the rack as its last interactor, as though it had been put
        // there by hand.
        foreach (var (tube, slot) in Tubes.Zip(holder.Attach))
            tube.Create(slot.Pose).Require<JointInteractable>().LastInteractor = holder;

        // Centred for three slots: -0.085, 0 and 0.085.
        Transform AddSlot(int index) => rack.AddChild("Slot", new Vector3((index - 1) * Pitch, Floor, 0)).Transform;
    }

    private static Template<Pickup> Tube(Color liquid)
    {
        var glass = Shape.Lathe((0.008f, 0), (0.016f, 0.008f), (0.018f, 0.02f), (0.018f, 0.14f))
            .Polished(Palette.Sky.Lighter(0.5f)).Banded(0, 0.095f, liquid);
        var cap = Shape.Cylinder(0.021f, 0.026f, 0.005f).Polished(Palette.White).At(y: 0.15f);
        // The "Foot" child is at the tube's base, so that end meets the slot. The Socketed layer
        // is among those that HeadsetRig's hands can touch, so a seated tube can still be taken.
        return new Item("Sample Tube", 0.2f, glass + cap)
        {
            Hold = Hold.Wrap(at: Vector3.Up * 0.09f),
            Impact = ImpactSounds.Glass,
            Extras = (tube, model) => tube.Entity.Add(new JointInteractable
            {
                InteractorTag = RackTag,
                InteractableName = "Tube",
                Pickup = tube,
                Rigidbody = tube.Rigidbody,
                SocketAttachPoint = tube.Entity.AddChild("Foot").Transform,
                IgnoreColliders = model.GetAll<Collider>(),
                LayerOnSelect = Layers.Socketed,
                MaxCount = Slots,
            }),
        };
    }
}
