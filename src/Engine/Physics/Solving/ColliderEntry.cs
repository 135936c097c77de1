namespace GateDuty.Engine.Physics.Solving;

/// <summary>What the simulation keeps about one collider, and how its contacts reach the components that listen.</summary>
internal sealed class ColliderEntry(Collider collider)
{
    private (Rigidbody? Holder, Component? Own, Component? Holders) _heardFrom;
    private Interest _interest;

    [Flags]
    private enum Interest
    {
        None = 0,
        Triggers = 1,
        Collisions = 2,
    }

    public Collider Collider => collider;

    /// <summary>Made when the collider is first solid.</summary>
    public SolverShape? Shape { get; set; }

    /// <summary>Stands in for a body while the collider has none.</summary>
    public SolverBody? Scenery { get; set; }

    public bool IsInSolver { get; set; }

    public bool IsInSweep { get; set; }

    /// <summary>What it may touch has changed, so the contacts that it has are in doubt.</summary>
    public bool NeedsRefiltering { get; set; }

    public bool WasReshaped { get; set; }

    public bool TakesPart => collider.IsActiveAndEnabled && collider.Holder is not { DetectCollisions: false };

    public bool HearsTriggers => Hears(Interest.Triggers);

    public bool HearsCollisions => Hears(Interest.Collisions);

    public void Tell<TListener, TNews>(in TNews news, Action<TListener, TNews> call)
    {
        var bodyEntity = collider.Holder?.Entity;
        Tell(collider.Entity, news, call);
        if (bodyEntity is not null && bodyEntity != collider.Entity)
            Tell(bodyEntity, news, call);
    }

    private static void Tell<TListener, TNews>(Entity entity, in TNews news, Action<TListener, TNews> call)
    {
        for (var i = 0; i < entity.ComponentList.Count && entity.IsActive; i++)
        {
            var component = entity.ComponentList[i];
            try
            {
                if (component is TListener listener)
                    call(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private static Interest InterestOf(Entity entity)
    {
        var interest = Interest.None;
        foreach (var component in entity.ComponentList)
        {
            if (component is ITriggerEnter or ITriggerStay or ITriggerExit)
                interest |= Interest.Triggers;
            if (component is ICollisionEnter or ICollisionStay or ICollisionExit)
                interest |= Interest.Collisions;
        }

        return interest;
    }

    private bool Hears(Interest kind)
    {
        var holder = collider.Holder;
        var audience = (holder, NewestOn(collider.Entity), holder is null ? null : NewestOn(holder.Entity));
        if (audience != _heardFrom)
        {
            _heardFrom = audience;
            _interest = InterestOf(collider.Entity) | (holder is null ? Interest.None : InterestOf(holder.Entity));
        }

        return (_interest & kind) != 0;
    }

    /// <summary>Components are only ever appended, so a new listener always changes this.</summary>
    private static Component? NewestOn(Entity entity) => entity.ComponentList is [.., var newest] ? newest : null;
}
