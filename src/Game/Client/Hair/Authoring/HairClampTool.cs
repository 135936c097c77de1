using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client.Hair.Authoring;

/// <summary>What the tools that make masks for <see cref="HairClampWearing"/> have in common.</summary>
internal abstract class HairClampTool : Component
{
    /// <summary>The hair, whose texture coordinates are the layout of the masks.</summary>
    internal required SkinnedMeshRenderer SkinnedMeshRenderer;

    internal int Resolution = 128;

    /// <summary>Texels.</summary>
    internal int BrushRadius = 3;

    /// <summary>Replaces any older file of that name, and answers its path.</summary>
    public static string SavePng(Texture texture, string name)
    {
        var path = Path.Combine(Application.DataFolder, "Data", "Hairs", "Clamps", $"{Path.GetFileName(name)}.png");
        texture.SavePng(path);
        return path;
    }

    /// <summary>Puts clamps into the scene's sockets, of which there is one to a category.</summary>
    protected static void PutOn(IEnumerable<Socketable> clamps)
    {
        var sockets = new Dictionary<SocketCategory, SocketBase>();
        foreach (var socket in Scene.FindAll<SocketBase>())
        {
            socket.Initialize();
            sockets[socket.Category] = socket;
        }

        foreach (var clamp in clamps)
            sockets.GetValueOrDefault(clamp.Category)?.ForceAttach(clamp);
    }

    protected void Show(Texture mask)
    {
        mask.MarkChanged();
        SkinnedMeshRenderer.Properties.SetTexture(HairClampController.HairClampTex, mask);
    }
}
