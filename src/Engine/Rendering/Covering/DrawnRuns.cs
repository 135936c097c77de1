namespace GateDuty.Engine.Rendering.Covering;

/// <summary>Runs of a mesh's index buffer to draw with one call: the indices in each, and their offsets in bytes.</summary>
internal readonly record struct DrawnRuns(uint[] Counts, nint[] Offsets, int Indices)
{
    public int Runs => Counts.Length;
}
