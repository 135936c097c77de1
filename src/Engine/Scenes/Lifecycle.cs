/*
 * Drives components through waking, starting, updating and destruction. Changes of activity are
 * queued with Enqueue inside a batch, and closing the outermost batch settles them, which makes
 * the wake, enable and disable callbacks and lists enabled components. Run then starts newcomers
 * before it makes one per-frame callback. Destruction is queued by Doom and carried out by
 * DestroyDoomed, while TearDown destroys whole roots directly. Callbacks may re-enter this class,
 * so its loops allow for lists that grow and batches that open underneath them.
 */
namespace GateDuty.Engine.Scenes;

/// <summary>Wakes, starts, updates and destroys. Any callback may create, reparent or destroy in turn.</summary>
internal sealed class Lifecycle
{
    private readonly UpdateList[] _updateLists = [new(Callback.FixedUpdate), new(Callback.Update), new(Callback.LateUpdate)];
    private readonly Stack<List<Component>> _spareLists = new();
    private readonly List<Component> _unstarted = [];
    private readonly Queue<SceneNode> _doomed = new();
    private readonly List<(Entity Entity, double At)> _doomedLater = [];
    private List<Component> _unsettled = [];
    private int _openBatches;

    /// <summary>Holds back waking, enabling and disabling until the outermost batch closes.</summary>
    public BatchScope Batch()
    {
        _openBatches++;
        return new BatchScope(this);
    }

    public void Enqueue(Component component) => _unsettled.Add(component);

    public void List(Component component)
    {
        // Settle calls this on each enabling, so a component switched off and on before its start
        // is listed twice; StartNewcomers skips the second entry through HasStarted.
        if (!component.HasStarted)
            _unstarted.Add(component);
        foreach (var list in _updateLists)
            list.Add(component);
    }

    public void Run(Callback callback, bool isFrozen)
    {
        // Done ahead of each callback, not just Update, so a component enabled midway through a
        // frame can start before the next pass.
        StartNewcomers(isFrozen);
        foreach (var list in _updateLists)
        {
            if (list.Callback == callback)
                list.Run(isFrozen);
        }
    }

    public void Doom(Component component) => _doomed.Enqueue(component);

    public void Doom(Entity entity, float afterSeconds)
    {
        if (afterSeconds > 0)
        {
            _doomedLater.Add((entity, World.Current.Clock.Game + afterSeconds));
            return;
        }

        entity.IsDoomed = true;
        _doomed.Enqueue(entity);
    }

    public void DestroyDoomed()
    {
        // Backwards, so that RemoveAt shifts only entries already visited. An entity destroyed in
        // the meantime is queued too, and the tests below drop it.
        for (var i = _doomedLater.Count - 1; i >= 0; i--)
        {
            var (entity, at) = _doomedLater[i];
            if (entity.IsDestroyed || at <= World.Current.Clock.Game + Clock.Slack)
            {
                _doomedLater.RemoveAt(i);
                Doom(entity, 0);
            }
        }

        // Runs until the queue is empty, so what an OnDestroy dooms goes in this same call. A node
        // queued twice is destroyed once, as IsDestroyed is set by its second turn.
        while (_doomed.TryDequeue(out var node))
        {
            if (node is Entity { IsDestroyed: false } entity)
                Destroy([entity]);
            else if (node is Component { IsDestroyed: false } component)
                Remove(component);
        }
    }

    /// <summary>Destroys the scene, and then whatever its last callbacks created.</summary>
    public void TearDown(bool includingSurvivors)
    {
        while (true)
        {
            var roots = World.Current.Roots.Select(root => root.Entity);
            var leaving = roots.Where(root => includingSurvivors || !root.SurvivesSceneLoads).ToList();
            if (leaving.Count == 0)
                return;

            // Otherwise a child that a handler unparents would be enabled again in a dying scene.
            foreach (var entity in WithDescendants(leaving))
                entity.IsSwitchedOffForGood = true;
            Destroy(leaving);
        }
    }

    private static void Remove(Component component)
    {
        component.Leave();
        component.MarkDestroyed();
        component.Entity.ComponentList.Remove(component);
    }

    private static List<Entity> WithDescendants(List<Entity> tops)
    {
        var all = new List<Entity>();
        tops.ForEach(Visit);
        return all;

        void Visit(Entity entity)
        {
            all.Add(entity);
            foreach (var child in entity.Transform.ChildList)
                Visit(child.Entity);
        }
    }

    private void Destroy(List<Entity> tops)
    {
        // One batch for all the tops, so the flags of every subtree have changed before closing it
        // runs the first OnDisable.
        using (Batch())
        {
            foreach (var top in tops)
            {
                top.IsSwitchedOffForGood = true;
                top.RefreshActivity();
            }
        }

        // Listed only now: a child that an OnDisable moved elsewhere has been rescued.
        var leaving = WithDescendants(tops);
        foreach (var entity in leaving)
            entity.IsSwitchedOffForGood = true;
        // Every OnDestroy here runs before anything is marked, so handlers still see the others as
        // existing. Indexed, because a handler may add components, which would break a foreach.
        foreach (var entity in leaving)
        {
            for (var i = 0; i < entity.ComponentList.Count; i++)
                entity.ComponentList[i].Leave();
        }

        foreach (var entity in leaving)
        {
            entity.MarkDestroyed();
            entity.ComponentList.ForEach(component => component.MarkDestroyed());
        }

        foreach (var entity in leaving)
        {
            // Only the top of each destroyed subtree is unlisted; further down, the link to a
            // parent that is gone as well is left.
            if (entity.Transform.Parent is not { IsDestroyed: true })
                entity.Transform.Unlist();
            DoomLateChildren(entity);
        }
    }

    /// <summary>What an OnDestroy put under a dying parent goes with it.</summary>
    private void DoomLateChildren(Entity entity)
    {
        foreach (var child in entity.Transform.ChildList)
        {
            if (!child.IsDestroyed)
                Doom(child.Entity, 0);
        }
    }

    private void StartNewcomers(bool isFrozen)
    {
        // Compacts in place: entries held back by a freeze move to the front and the rest is cut
        // off. If only the second of three is held, it moves to slot 0 and the last two are
        // removed. Count is read anew each turn, so components that a Start enables are handled in
        // this pass too.
        var kept = 0;
        for (var i = 0; i < _unstarted.Count; i++)
        {
            var component = _unstarted[i];
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            if (isFrozen && !component.Entity.RunsWhileFrozen)
            {
                _unstarted[kept++] = component;
                continue;
            }

            component.HasStarted = true;
            component.Notify(Callback.Start);
        }

        _unstarted.RemoveRange(kept, _unstarted.Count - kept);
    }

    private void CloseBatch()
    {
        // The count is already 0 when callbacks run, so a batch that one of them opens settles on
        // its own closing, inside this one.
        if (--_openBatches > 0 || _unsettled.Count == 0)
            return;

        // Callbacks open batches of their own, so this one takes its list with it.
        var batch = _unsettled;
        _unsettled = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var component in batch)
        {
            if (component.IsAboutToWake)
                component.Announce();
        }

        // Orders 0, -1000 and 0 give two passes: -1000, then both zeros as they were queued.
        for (var order = NextWakeOrder(batch, null); order is not null; order = NextWakeOrder(batch, order))
        {
            foreach (var component in batch)
            {
                if (component.WakeOrder == order)
                    component.Settle();
            }
        }

        batch.Clear();
        _spareLists.Push(batch);
    }

    /// <summary>Few orders are in use, so a pass for each keeps ties in tree order without sorting or allocating.</summary>
    private static int? NextWakeOrder(List<Component> batch, int? after)
    {
        int? next = null;
        foreach (var component in batch)
        {
            var order = component.WakeOrder;
            if ((after is null || order > after) && (next is null || order < next))
                next = order;
        }

        return next;
    }

    public readonly struct BatchScope(Lifecycle lifecycle) : IDisposable
    {
        public void Dispose() => lifecycle.CloseBatch();
    }
}
