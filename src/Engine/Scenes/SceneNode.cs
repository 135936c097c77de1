namespace GateDuty.Engine.Scenes;

/// <summary>What an entity, its transform and its components share: each can look up components from where it sits.</summary>
public abstract class SceneNode : IDestructible
{
    public abstract bool IsDestroyed { get; }

    private protected abstract Entity Owner { get; }

    /// <summary>The first component of this type or interface on the same entity.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Owner} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. Owner.ComponentList.OfType<T>()];

    /// <summary>The nearest one, starting with this entity.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (var transform = Owner.Transform; transform is not null; transform = transform.Parent)
        {
            if ((includeInactive || transform.Entity.IsActive) && transform.Get<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>The first one, depth first, starting with this entity whether or not it is active.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Owner.Transform.ChildList)
        {
            if ((includeInactive || child.Entity.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>All of them, depth first, starting with this entity whether or not it is active.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInChildren"/> into a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Owner.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Owner.Transform.ChildList)
        {
            if (includeInactive || child.Entity.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }
}
