using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;

namespace GateDuty.Content.Checkpoint;

/// <summary>How luggage looks from the inside.</summary>
internal static class XRayLooks
{
    public static readonly Color Dark = Color.Hex(0x0B1733);

    public static readonly Material Harmless = Shell(Color.Hex(0x6FE3FF), fill: 0.3f);
    public static readonly Material Prohibited = Shell(Color.Hex(0xFF3B30), fill: 0.7f, order: 1);
    public static readonly Material Casing = Shell(Color.Hex(0x3F8CFF), fill: 0.3f, order: -1);

    /// <summary>Seen by the naked eye, through whatever hides it.</summary>
    public static readonly Material Help = Behind(Shell(Color.Red, fill: 0.7f, order: 1, CullMode.Back));

    /// <summary>A child that shows the shape to x-ray cameras alone.</summary>
    public static MeshRenderer AddXRayShell(this Entity parent, Shape shape, Material material)
    {
        var shell = parent.AddChild("X-Ray Shell");
        shell.Layer = Layers.ScannerOnly;
        return shell.Show(shape, material);
    }

    /// <summary>Kept behind the player's hands and what they hold, which are nearer than anything it shows through.</summary>
    private static Material Behind(Material shell)
    {
        shell.Stencil = Stencil.BehindForeground;
        return shell;
    }

    private static Material Shell(Color color, float fill, int order = 0, CullMode cull = CullMode.Off)
    {
        var material = Material.Transparent(Shader.Named("xray"), color);
        material.SetFloat("_Fill", fill);
        (material.Cull, material.DepthTest) = (cull, CompareFunction.Always);
        material.Queue += order;
        return material;
    }
}
