using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Content.Checkpoint;

/// <summary>Makes an item a piece of luggage: something that can be packed, weighed and x-rayed.</summary>
internal static class PropKit
{
    /// <summary>Metres by which a prop may stick out of its cells.</summary>
    private const float Overhang = 0.006f;

    /// <summary>Metres from a shut case's floor to its lid.</summary>
    private const float Headroom = 0.165f;

    private const float MaxEnlargement = 1.4f;

    /// <summary>The shape must rest on y = 0. Its footprint follows from the way that the pickup is turned now.</summary>
    public static Prop AddProp(this Pickup pickup, Entity model, Shape shape)
    {
        var footprint = shape.Bounds.Transformed(pickup.Transform.LocalToWorld).Size;
        return pickup.Entity.Add(new Prop
        {
            PlacePoint = pickup.Entity.AddChild("Place Point", Vector3.Down * 0.002f).Transform,
            MeshRenderers = [model.AddXRayShell(shape, XRayLooks.Harmless)],
            DefaultMaterial = XRayLooks.Harmless,
            ProhibitedMaterial = XRayLooks.Prohibited,
            ProhibitedMaterialHelp = XRayLooks.Help,
            Mass = pickup.Require<Rigidbody>().Mass,
            Size = (Cells(footprint.X), Cells(footprint.Z)),
        });
    }

    /// <summary>Enlarged as far as the cells that it takes anyway allow, so that a packed case looks full.</summary>
    public static Shape FillingItsCells(this Shape shape) => Shape.Deferred(() =>
    {
        var size = shape.Bounds.Size;
        var room = new Vector3(Room(size.X), Headroom, Room(size.Z)) / size;
        return shape.Scaled(Math.Clamp(MathF.Min(room.X, MathF.Min(room.Y, room.Z)), 1, MaxEnlargement));

        static float Room(float metres) => Cells(metres) * Constants.CasePropSize - Overhang;
    });

    private static int Cells(float metres) => Math.Max(1, (int)MathF.Ceiling((metres - Overhang) / Constants.CasePropSize));
}
