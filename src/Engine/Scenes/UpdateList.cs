namespace GateDuty.Engine.Scenes;

/// <summary>The components that want one per-frame callback, in the order that they were enabled.</summary>
internal sealed class UpdateList(Callback callback)
{
    private readonly List<Component> _components = [];

    public Callback Callback => callback;

    public void Add(Component component)
    {
        if ((component.Overridden & ~component.Listed & callback) == 0)
            return;

        component.Listed |= callback;
        _components.Add(component);
    }

    /// <summary>Calls each one, and drops on the way those that have been disabled.</summary>
    public void Run(bool isFrozen)
    {
        var count = _components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~callback;
                continue;
            }

            _components[kept++] = component;
            if (component.HasStarted && (!isFrozen || component.Entity.RunsWhileFrozen))
                component.Notify(callback);
        }

        _components.RemoveRange(kept, count - kept);
    }
}
