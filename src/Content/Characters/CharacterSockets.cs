using GateDuty.Content.Items;
using GateDuty.Content.People;
using GateDuty.Engine.Physics;
using GateDuty.Game;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Characters;

/// <summary>The places on a body that hold things. In the rest pose none is turned: +Y is up and +Z is the way it faces.</summary>
internal static class CharacterSockets
{
    private const float Small = 0.07f;

    public static void Add(ClientConfig client, Figure figure)
    {
        client.MouthSocket = AddMouth(client.HeadRigidbody, figure[Landmark.Mouth]);
        client.TicketHandSocket = At(Landmark.RightPalm, SocketCategory.Hand);
        SocketBase[] worn =
        [
            At(Landmark.Crown, SocketCategory.Hat, 0.2f),
            At(Landmark.Crown, SocketCategory.Helmet, 0.24f),
            At(Landmark.BetweenEyes, SocketCategory.Glasses),
            At(Landmark.NoseTip, SocketCategory.Mask),
            At(Landmark.NoseTip, SocketCategory.Nose, Small),
            At(Landmark.LeftEarlobe, SocketCategory.Earrings, Small),
            At(Landmark.RightEarlobe, SocketCategory.Earrings, Small),
            At(Landmark.Collar, SocketCategory.Necklace),
            At(Landmark.Buckle, SocketCategory.Belt),
            At(Landmark.LeftWrist, SocketCategory.Watch),
            At(Landmark.LeftWrist, SocketCategory.Handcliff, 0.2f),
            At(Landmark.RightWrist, SocketCategory.Handcliff, 0.2f),
            figure.Skeleton[Bone.LeftRing].Entity.AddSocket(SocketCategory.Ring, Vector3.Left * 0.015f, radius: Small),
            figure[Landmark.Collar].Entity.AddSocket(SocketCategory.Default, new Vector3(-0.08f, -0.14f, 0.15f)),
            AddHarness(figure[Landmark.Collar].Entity),
        ];

        // Tucked into the waistband, and under the shirt behind.
        SocketBase[] hidden =
        [
            figure[Landmark.Buckle].Entity.AddSocket(SocketCategory.Pocket, new Vector3(0.09f, -0.03f, -0.04f)),
            figure[Landmark.Back].Entity.AddSocket(SocketCategory.PocketBig, new Vector3(0, -0.15f, 0.04f)),
        ];
        client.Sockets = [client.MouthSocket, client.TicketHandSocket, .. worn, .. hidden];
        client.NoHighlightIllegalItemsSockets = [client.MouthSocket, client.TicketHandSocket, .. worn];

        Socket At(Landmark landmark, SocketCategory category, float radius = 0.14f) =>
            figure[landmark].Entity.AddSocket(category, radius: radius);
    }

    /// <summary>A second necklace socket, found by aiming anywhere at the chest, so that a jetpack fits over a chain.</summary>
    private static Socket AddHarness(Entity collar)
    {
        var socket = collar.AddSocket(SocketCategory.Necklace, radius: 0.28f);
        socket.Entity.Name = "Harness Socket";
        socket.DetectorPreview.Center = Vector3.Down * 0.22f;
        return socket;
    }

    private static SocketJointMultiple AddMouth(Rigidbody head, Transform lips)
    {
        var entity = head.Entity.AddChild("Mouth Socket", head.Transform.InverseTransformPoint(lips.Position));
        entity.Layer = Layers.Socket;
        int[] slots = [0, -1, 1];
        var points = Array.ConvertAll(
            slots, slot => entity.AddChild("Slot", Vector3.Right * 0.02f * slot, Vector3.Up * 18 * slot).Transform);
        return entity.Add(new SocketJointMultiple
        {
            Category = SocketCategory.Mouth,
            DetectorPreview = entity.Add(new SphereCollider { Radius = 0.14f, IsTrigger = true }),
            AttachPoint = entity.AddChild("Attach Point").Transform,
            AttachPoints = points,
            Rigidbody = head,
            IsFixedJoint = true,
            TurnIsTriggerOn = true,
            ChangeLayer = true,
        }).WithPreview();
    }
}
