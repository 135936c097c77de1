/*
 * Listens to the head's sockets while enabled and records the attached items that carry a
 * HairClampWearing. Whenever that record changes, the mask is redrawn from all of them and handed
 * to the renderer. The two render textures are made on the first redraw, reused by later ones and
 * disposed of with the component.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client.Hair;

/// <summary>Keeps one mask for the hair shader out of the masks of all that is worn on a head.</summary>
internal sealed class HairClampController : Component
{
    public static readonly ShaderProperty HairClampTex = "_HairClampTex";

    internal required Renderer Renderer;
    internal required SocketBase[] HeadSockets;
    internal int Resolution = 64;
    internal required Material BlitMaterial;

    private readonly Dictionary<Socketable, HairClampWearing> _clamps = [];

    /// <summary>Made when something is first worn; until then the shader reads white.</summary>
    private (RenderTexture Mask, RenderTexture Scratch)? _textures;

    protected override void OnEnable()
    {
        foreach (var socket in HeadSockets)
        {
            socket.Attached += OnAttached;
            socket.Unattached += OnUnattached;
        }
    }

    protected override void OnDisable()
    {
        foreach (var socket in HeadSockets)
        {
            socket.Attached -= OnAttached;
            socket.Unattached -= OnUnattached;
        }
    }

    protected override void OnDestroy()
    {
        _textures?.Mask.Dispose();
        _textures?.Scratch.Dispose();
    }

    private void OnAttached(Socketable item, bool isForced)
    {
        // An item without a HairClampWearing, or one already recorded, causes no redraw.
        if (item.Get<HairClampWearing>() is { } clamp && _clamps.TryAdd(item, clamp))
            Recompose();
    }

    private void OnUnattached(Socketable item)
    {
        // Remove is false for an item that was never recorded, so taking it off redraws nothing.
        if (_clamps.Remove(item))
            Recompose();
    }

    private void Recompose()
    {
        var (mask, scratch) =
            _textures ??= (new RenderTexture(Resolution, Resolution), new RenderTexture(Resolution, Resolution));
        // Starts again from white, which leaves hair alone, so that an item taken off leaves no
        // trace and a bare head gets a plain white mask.
        PaintingUtils.ClearRenderTexture(mask, Color.White);
        foreach (var clamp in _clamps.Values)
            PaintingUtils.Compose(clamp.Texture, mask, scratch, BlitMaterial);
        Renderer.SetSharedTexture(HairClampTex, mask);
    }
}
