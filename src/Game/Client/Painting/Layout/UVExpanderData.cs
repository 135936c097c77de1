using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Painting.Layout;

/// <summary>Texture coordinates pushed outwards, so that dabs bleed across the seams of a layout.</summary>
internal sealed class UVExpanderData
{
    /// <summary>0 for a mesh's first coordinates; any other channel is its second.</summary>
    public int TargetUV { get; private set; }

    /// <summary>The size of the paint texture that they were worked out for.</summary>
    public int Resolution { get; private set; }

    public Vector2[] Uvs { get; private set; } = [];

    public void SetUVs(int targetUV, Vector2[] uvs, int resolution) => (TargetUV, Uvs, Resolution) = (targetUV, uvs, resolution);

    /// <summary>Changes the renderer's mesh for everything that shares it.</summary>
    public void Apply(Renderer? renderer)
    {
        if (renderer is not MeshRenderer { Mesh: { } mesh })
            return;

        if (Uvs.Length != mesh.Positions.Length)
        {
            Log.Error($"UV array length ({Uvs.Length}) does not match vertex count ({mesh.Positions.Length}). Mesh: {mesh.Name}");
            return;
        }

        if (TargetUV == 0)
            mesh.Uvs = Uvs;
        else
            mesh.SecondUvs = Uvs;
        mesh.MarkChanged();
    }
}
