using GateDuty.Content.Hands;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Items;

/// <summary>Recipes for the places that hold items.</summary>
internal static class SocketKit
{
    private static readonly Shape Bubble = Shape.Sphere(1, sides: 20);
    private static readonly Material Offered = Ghost(Palette.White.WithAlpha(0.4f));
    private static readonly Material Targeted = Ghost(Palette.Cleared.WithAlpha(0.75f));

    /// <summary>A child socket that keeps one item on itself, and shows a marker while a fitting one is held.</summary>
    /// <param name="radius">How far from it the aim may pass, in metres.</param>
    public static Socket AddSocket(
        this Entity parent, SocketCategory category, Vector3 position = default, Vector3 angles = default, float radius = 0.14f)
    {
        var entity = parent.AddChild($"{category} Socket", position, angles);
        entity.Layer = Layers.Socket;
        var socket = entity.Add(new Socket
        {
            Category = category,
            DetectorPreview = entity.Add(new SphereCollider { Radius = radius, IsTrigger = true }),
            AttachPoint = entity.AddChild("Attach Point").Transform,
            TurnIsTriggerOn = true,
            ChangeLayer = true,
            InLateUpdate = true,
        });
        return socket.WithPreview();
    }

    /// <summary>Gives any kind of socket its marker, and its sound for when the player attaches something.</summary>
    public static T WithPreview<T>(this T socket)
        where T : SocketBase
    {
        var preview = socket.Entity.AddChild("Preview");
        preview.Add(new SocketPreview
        {
            Socket = socket,
            Outline = AddBubble(preview, "Outline", Offered, size: 1),
            Fill = AddBubble(preview, "Fill", Targeted, size: 1.35f),
        });
        socket.Attached += (_, isForced) =>
        {
            if (!isForced)
                AudioManager.Existing?.PlaySound(HandSounds.Attach, socket.Transform, delay: 0.15f);
        };
        return socket;
    }

    /// <summary>Fills the socket in its first frame.</summary>
    public static void StartsWith(this SocketBase socket, Template item) => socket.Entity.Add(new SocketFiller { Item = item });

    private static Entity AddBubble(Entity preview, string name, Material material, float size)
    {
        var bubble = preview.AddChild(name).Show(Bubble, material).Entity;
        bubble.Transform.LocalScale = new Vector3(size);
        bubble.SetActive(false);
        return bubble;
    }

    private static Material Ghost(Color color)
    {
        var material = Material.Transparent(Shader.Unlit, color);
        material.DepthTest = CompareFunction.Always;
        return material;
    }
}
