using GateDuty.Content.Checkpoint;
using GateDuty.Content.Items.Luggage;
using GateDuty.Content.Modelling;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Items.Accessories;

/// <summary>
/// Travel sizes of what turns up in suitcases: the lightest three of every type, of which two fit a small pocket.
/// </summary>
internal static class PocketItems
{
    /// <summary>Metres, at most, along any side.</summary>
    private const float Length = 0.16f;

    /// <summary>Metres, at most, into the body.</summary>
    private const float Depth = 0.12f;

    public static IEnumerable<Belonging> All =>
        LuggageCatalogue.All.GroupBy(item => item.Type).SelectMany(kind => kind
            .OrderBy(item => item.Kilograms)
            .Take(3)
            .Select((item, rank) => TravelSize(item, rank < 2 ? SocketCategory.Pocket : SocketCategory.PocketBig)));

    private static Belonging TravelSize(LuggageItem item, SocketCategory pocket) => new(item.Name, item.Price, () =>
    {
        // Its most telling side faces out of the pocket and has the origin, about which a small pocket shrinks it.
        var size = item.Shape.Bounds.Size;
        var isFlat = size.Y < 0.8f * size.Z;
        var scale = MathF.Min(Length / MathF.Max(size.X, MathF.Max(size.Y, size.Z)), Depth / (isFlat ? size.Y : size.Z));
        var face = isFlat ? new Vector3(0, size.Y, 0) : new Vector3(0, size.Y / 2, -size.Z / 2);
        var shape = item.Shape.At(-face).Scaled(scale);
        var angles = isFlat ? new Vector3(-90, 0, 180) : Vector3.Up * 180;
        var other = pocket == SocketCategory.Pocket ? new Wear(SocketCategory.PocketBig, Angles: angles) : null;

        return new Item(item.Name, MathF.Min(item.Kilograms, 1), shape)
        {
            Wear = new Wear(pocket, Angles: angles) { Also = other },
            Rule = item.Type,
            WhenLeft = WhenLeft.Vanishes,
            Extras = (pickup, model) => pickup.AddProp(model, shape),
        };
    });
}
