namespace GateDuty.Game.Client.Queue;

/// <summary>The places in the hall between which characters walk. Each faces the way that they stand there.</summary>
internal sealed class Waypoints : Service<Waypoints>
{
    /// <summary>Where the current client stands, in front of the desk.</summary>
    internal required Transform WorkingPoint;

    internal required Transform StewardPoint;

    /// <summary>A rejected client's way out, in order, before <see cref="OutsidePoint"/>.</summary>
    internal required Transform[] ExitPoints;

    internal required Transform OutsidePoint;
    internal required Transform EntrancePoint;

    /// <summary>Where an approved client has the doors opened.</summary>
    internal required Transform DoorPoint;

    /// <summary>Where an approved client waits for the doors to close again.</summary>
    internal required Transform FinishPoint;

    internal required Transform[] PostFinishPath;

    /// <summary>The line, from its front backwards.</summary>
    internal required List<Transform> QueuePoints;

    /// <summary>One of the <see cref="QueuePoints"/>.</summary>
    internal required Transform QueueSpawnPoint;

    /// <summary>The back of the line.</summary>
    public Transform QueuePoint => QueuePoints[^1];
}
