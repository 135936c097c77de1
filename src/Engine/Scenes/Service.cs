namespace GateDuty.Engine.Scenes;

/// <summary>A component of which a scene has one. It is published before anything that wakes with it.</summary>
public abstract class Service<TSelf> : Component
    where TSelf : Service<TSelf>
{
    /// <summary>The scene's service. During teardown this may be one that is destroyed already.</summary>
    public static TSelf Instance => World.Current.Require<TSelf>();

    /// <summary>For callers that also run in scenes without this service.</summary>
    public static TSelf? Existing => World.Current.Find<TSelf>().OrNull();

    /// <summary>True when a living one was there first, and stays the <see cref="Instance"/>.</summary>
    protected bool IsDuplicate => World.Current.Find<TSelf>() != this;

    internal override void Announce()
    {
        if (Existing is null)
            World.Current.Provide((TSelf)this);
    }
}
