/*
 * Gives a figure the sockets that items attach to, in three groups: the mouth and ticket hand, the
 * places where things are worn, and the hidden pockets. Each socket hangs from a landmark or a
 * bone, so whatever it holds moves with the body. All three groups go into client.Sockets, but the
 * pockets are kept out of NoHighlightIllegalItemsSockets. The client must have its HeadRigidbody,
 * since the mouth is built on that body.
 */
using GateDuty.Content.Items;
using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Engine.Physics;
using GateDuty.Game;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.XRay;

namespace GateDuty.Content.Characters;

/// <summary>
/// The places on a body that hold things. In the rest pose none is turned: +Y is up and +Z is the way it faces.
/// </summary>
internal static class CharacterSockets
{
    /// <summary>
    /// Half the usual radius of 0.14, for the nose, the earlobes and the ring finger.
    /// </summary>
    private const float Small = 0.07f;

    public static void Add(ClientConfig client, Figure figure)
    {
        client.MouthSocket = AddMouth(client.HeadRigidbody, figure[Landmark.Mouth]);
        client.TicketHandSocket = At(Landmark.RightPalm, SocketCategory.Hand);
        // Sockets may share a landmark when their categories differ: the crown takes a hat and a
        // helmet, the nose tip a mask and a nose. Both sides are listed one by one for earrings
        // and cuffs, but a watch fits only the left wrist.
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
        ];
        AddHarness(figure[Landmark.Collar].Entity);

        // Yaw goes round the trunk from the front and height is measured in the figure's space, so
        // -24 and 24 at 0.93 make a matching pair on the hips.
        SocketBase[] hidden =
        [
            AddPocket(figure, SocketCategory.PocketBig, Bone.Spine, yaw: 0, height: 1.075f),
            AddPocket(figure, SocketCategory.Pocket, Bone.Hips, yaw: -24, height: 0.93f),
            AddPocket(figure, SocketCategory.Pocket, Bone.Hips, yaw: 24, height: 0.93f),
            AddPocket(figure, SocketCategory.Pocket, Bone.Chest, yaw: -14, height: 1.235f),
        ];
        // The client may already have this component, and a second one is not wanted.
        client.Entity.GetOrAdd<SocketableParent>();
        client.Sockets = [client.MouthSocket, client.TicketHandSocket, .. worn, .. hidden];
        // Differs from the list above only by the pockets. A new worn socket joins both lists, a
        // new pocket only the first.
        client.NoHighlightIllegalItemsSockets = [client.MouthSocket, client.TicketHandSocket, .. worn];

        Socket At(Landmark landmark, SocketCategory category, float radius = 0.14f) =>
            figure[landmark].Entity.AddSocket(category, radius: radius);
    }

    /// <summary>Just under the skin, so that nothing shows in any clothes, and near enough to win the aim from them.</summary>
    private static Socket AddPocket(Figure figure, SocketCategory size, Bone bone, float yaw, float height)
    {
        // The point is worked out on this figure's own physique, 0.022 inside the surface. Taking
        // away the bone's rest position makes it an offset from the bone, which works because
        // bones are not turned at rest.
        var place = Torso.At(figure.Look.Physique, yaw, height, ease: -0.022f).Position;
        var socket = figure.Skeleton[bone].Entity.AddSocket(size, place - bone.RestPosition, Vector3.Up * yaw, radius: 0.1f);
        // An ordinary pocket shrinks what it holds to 0.72 of its size, while the big one leaves
        // it at full size.
        socket.ChangeScaleTo = size == SocketCategory.Pocket ? 0.72f : 1;
        socket.Entity.Add(new BodySocket { Socket = socket, UseStencil = true });
        return socket;
    }

    /// <summary>
    /// A second necklace socket, found by aiming anywhere at the chest, so that a jetpack fits over a chain. It is not listed
    /// with the others, so nobody arrives with two chains.
    /// </summary>
    private static void AddHarness(Entity collar)
    {
        var socket = collar.AddSocket(SocketCategory.Necklace, radius: 0.28f);
        socket.Entity.Name = "Harness Socket";
        // With a radius of 0.28 and its centre lowered by 0.22, the sphere reaches from 0.06 above
        // the collar to 0.5 below it.
        socket.DetectorPreview.Center = Vector3.Down * 0.22f;
    }

    /// <summary>
    /// The lips' position is converted into the head's space because the socket is a child of the
    /// head's body, not of the lips, and joins what it holds to that body.
    /// </summary>
    private static SocketJointMultiple AddMouth(Rigidbody head, Transform lips)
    {
        var entity = head.Entity.AddChild("Mouth Socket", head.Transform.InverseTransformPoint(lips.Position));
        entity.Layer = Layers.Socket;
        // The middle slot comes first, then one to each side. Slot 1 lies 0.02 to the right and is
        // turned 18 degrees, and slot -1 mirrors it, so things held together fan out.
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
