namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>The outcome of a change check.</summary>
internal enum BatchState
{
    /// <summary>A group that has not been through a pass yet.</summary>
    Undefined = -1,

    /// <summary>An element that moved, or a group in which nothing rests.</summary>
    CannotBeBatched = 0,

    /// <summary>An element that rested, or a group whose merged mesh stays as it is.</summary>
    BatchedAndStatic = 1,

    ReBatchingRequired = 2,
}
