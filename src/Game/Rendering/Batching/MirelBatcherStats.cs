namespace GateDuty.Game.Rendering.Batching;

/// <summary>The counters of one batching pass.</summary>
internal record struct MirelBatcherStats
{
    public TimeSpan BatchTime { get; set; }

    public int TotalVerticesCount { get; set; }

    public int TotalRegisteredBatches { get; set; }

    /// <summary>Groups whose mesh was kept or rebuilt.</summary>
    public int TotalActiveBatches { get; set; }

    public int TotalRegisteredMeshes { get; set; }

    /// <summary>The resting elements of the active groups.</summary>
    public int TotalBatchedMeshes { get; set; }

    /// <summary>The elements that this pass merged.</summary>
    public int DynamicBatchedMeshes { get; set; }

    public override readonly string ToString() =>
        $"""
        Time spent on batching: {BatchTime.TotalMilliseconds:F3} ms
        Batched vertices count: {TotalVerticesCount}
        Total registered batches: {TotalRegisteredBatches}
        Total active batches: {TotalActiveBatches}
        Total registered meshes: {TotalRegisteredMeshes}
        Total batched meshes: {TotalBatchedMeshes}
        Dynaminc batched meshes: {DynamicBatchedMeshes}
        """;
}
