using GateDuty.Content.Appearance;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Items;

/// <summary>Makes an item fit sockets: its point <paramref name="At"/>, turned by the angles, lands on the socket's.</summary>
internal sealed record Wear(SocketCategory Category, Vector3 At = default, Vector3 Angles = default)
{
    /// <summary>A second kind of socket that it fits, such as a pocket.</summary>
    public Wear? Also { get; init; }

    public Socketable AddTo(Pickup pickup, Transform scalingRoot)
    {
        var socketable = new Socketable
        {
            Pickup = pickup,
            Category = Category,
            SocketAttachPoint = AddPoint(pickup, "Socket Point"),
            ScalingRoot = scalingRoot,
            ScalingRegrab = true,
        };
        if (Also is not null)
        {
            socketable.AuxCategory = Also.Category;
            socketable.AuxSocketAttachPoint = Also.AddPoint(pickup, "Second Socket Point");
        }

        if (Category == SocketCategory.Hat)
            pickup.Entity.Add(new HairClampWearing { Texture = HairMasks.UnderHat });
        return pickup.Entity.Add(socketable);
    }

    private Transform AddPoint(Pickup pickup, string name) => pickup.Entity.AddChild(name, At, Angles).Transform;
}
