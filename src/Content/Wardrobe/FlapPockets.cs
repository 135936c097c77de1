/*
 * Gives a jacket two hip pockets that hands can open, each with a grabbable handle, a visible flap
 * and a socket for what is put inside. AddTo builds them once under an inactive container and
 * registers them with the cloth. Their places depend on the wearer's build, so they are worked out
 * each time the cloth is dressed.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Modelling.Meshing;
using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Content.Wardrobe.Tailoring;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Wardrobe;

/// <summary>The two hip pockets of a buttoned jacket. It takes two tracked hands to use one, so the aim passes them by.</summary>
internal static class FlapPockets
{
    /// <summary>
    /// The container is named after this bone, and PlaceOn measures from the bone's rest position;
    /// the two must stay the same bone.
    /// </summary>
    private const Bone Carrier = Bone.Spine;
    private const float Yaw = 45;
    private const float Height = 0.98f;

    private static readonly Shape Flap = Shape.Panel(0.066f, 0.03f, 0.007f, corner: 0.008f, bevel: 0.002f);

    public static void AddTo(Cloth cloth, Garment garment)
    {
        var container = cloth.Entity.AddChild(Carrier.ToString());
        container.SetActive(false);
        var fabric = new Material { Color = garment.Cloth.Darker(0.12f) };
        // Made in the order of Anatomy.Sides, which the Zip below relies on to match each pocket
        // with its side.
        ClothPocket[] pockets = [.. Anatomy.Sides.Select(side => AddPocket(container.AddChild($"{side} Pocket"), fabric))];
        cloth.ClothPocketInfos = [new ClothPocketInfo(container.Transform, pockets)];
        cloth.Dressed += _ =>
        {
            var build = Physique.Of(cloth.SkinnedMeshes[0]);
            foreach (var (pocket, side) in pockets.Zip(Anatomy.Sides))
                pocket.Transform.LocalPose = PlaceOn(build, Yaw * (int)side);
        };
    }

    /// <summary>On the jacket's surface, with +Z pointing out of it.</summary>
    private static Pose PlaceOn(Physique build, float yaw)
    {
        // The line between two points ten degrees apart stands for the direction of the surface,
        // and crossing it with up gives a direction that is level and square to it.
        var outward = Vector3.Cross(Surface(yaw + 5) - Surface(yaw - 5), Vector3.Up);
        return new Pose(Surface(yaw) - Carrier.RestPosition, Quaternion.LookRotation(outward));

        Vector3 Surface(float at) => Torso.At(build, at, Height, Room.Jacket + 0.005f).Position;
    }

    private static ClothPocket AddPocket(Entity pocket, Material fabric)
    {
        var handle = pocket.AddChild("Flap");
        // The handle is a trigger on the socket layer, so hands can find it without it pushing
        // anything.
        handle.Layer = Layers.Socket;
        var grip = handle.Add(new GripCollider
        {
            ColliderToGrab = handle.Add(new SphereCollider { Radius = 0.04f, IsTrigger = true }),
            RegrabAllowed = false,
        });
        // The flap that is seen is separate from the handle that is held; ClothPocket gets it as
        // the bone to move.
        var flap = pocket.AddChild("Flap Bone");
        flap.Show(Flap, fabric).CastsShadows = false;

        return pocket.Add(new ClothPocket
        {
            Pickup = handle.Add(new Pickup { MainGrip = grip, KeepsParent = true }),
            Socket = pocket.AddSocket(SocketCategory.Pocket, Vector3.Back * 0.02f, radius: 0.08f),
            Attach = pocket.AddChild("Attach").Transform,
            BeginPoint = pocket.AddChild("Begin").Transform,
            EndPoint = pocket.AddChild("End", new Vector3(0, 0.02f, 0.06f)).Transform,
            ArmatureBone = flap.Transform,
            MinDistance = 0.025f,
            SmoothSpeed = 12,
        });
    }
}
