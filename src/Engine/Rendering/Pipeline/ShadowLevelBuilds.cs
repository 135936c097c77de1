namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>The levels that a shadow pass asks for while it collects its casters, built side by side on the thread pool.</summary>
internal sealed class ShadowLevelBuilds
{
    private readonly Dictionary<Mesh, Task<ShadowLevels>> _building = [];

    /// <summary>Starts levels for the mesh as it is now, unless it has them or never will.</summary>
    public void Request(Mesh mesh)
    {
        if (ShadowLevels.AreWanted(mesh) && !_building.ContainsKey(mesh))
            _building[mesh] = Task.Run(ShadowLevels.Builder(mesh));
    }

    /// <summary>Waits for all that were asked for, so that no picture depends on how soon they were ready.</summary>
    public void Finish()
    {
        if (_building.Count == 0)
            return;

        foreach (var (mesh, build) in _building)
            mesh.ShadowLevels = build.Result;
        _building.Clear();
    }
}
