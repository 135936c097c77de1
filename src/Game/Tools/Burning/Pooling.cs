using System.Diagnostics.CodeAnalysis;

namespace GateDuty.Game.Tools.Burning;

/// <summary>Makes up to so many copies of a template, and then hands out those that have been switched off.</summary>
internal sealed class Pooling<T>
    where T : Component
{
    internal required Template<T> Template;
    internal int Count = 10;

    /// <summary>Oldest first.</summary>
    private readonly List<T> _pool = [];

    private Transform? _container;

    /// <summary>Gives an active item under the pool's container, or false when all are in use.</summary>
    /// <param name="force">Takes the oldest when all are in use, and makes whichever it takes the newest.</param>
    public bool Get([NotNullWhen(true)] out T? item, bool force = false)
    {
        _container = _container.OrNull() ?? new Entity("Pool").Transform;
        item = _pool.Count < Count ? Grow() : FindFree() ?? (force ? _pool.FirstOrDefault() : null);
        if (item is null)
            return false;

        if (force)
        {
            _pool.Remove(item);
            _pool.Add(item);
        }

        item.Transform.SetParent(_container);
        item.Entity.SetActive(true);
        return true;
    }

    private T Grow()
    {
        _pool.Add(Template.Create());
        return _pool[^1];
    }

    private T? FindFree()
    {
        foreach (var item in _pool)
        {
            if (!item.Exists())
            {
                _pool.Remove(item);
                return Grow();
            }

            if (!item.Entity.IsActive)
                return item;
        }

        return null;
    }
}
