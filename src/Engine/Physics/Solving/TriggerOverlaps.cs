/*
 * Keeps active colliders sorted by the lower X edge of their bounds, and tells listeners when
 * trigger pairs begin, continue and stop overlapping. Find refreshes the list, sweeps it and marks
 * the pairs that qualify; Deliver turns the marks into calls and clears them, so it belongs after
 * each Find. A pair stays in both _byIds and _pairs until a Deliver finds it unmarked, and is then
 * kept for reuse.
 */
using System.Runtime.InteropServices;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>
/// Finds what overlaps the triggers by sweeping sorted bounds along X, outside the solver. Pairs that nobody listens to are
/// never tested, and a pair that has not moved is not tested again.
/// </summary>
internal sealed class TriggerOverlaps(Simulation simulation)
{
    private readonly List<Item> _items = [];
    private readonly Dictionary<(int, int), Pair> _byIds = [];
    private readonly List<Pair> _pairs = [];
    private readonly Stack<Pair> _spare = new();

    [Flags]
    private enum Traits
    {
        None = 0,
        Trigger = 1,
        Heard = 2,
        Mobile = 4,

        /// <summary>What two colliders must have between them.</summary>
        All = Trigger | Heard | Mobile,
    }

    public void Add(ColliderEntry entry)
    {
        // The flag keeps an entry from being listed twice. The blank item is filled in by the next
        // Find.
        if (!entry.IsInSweep)
            _items.Add(new Item(entry, default, 0, 0, Traits.None));
        entry.IsInSweep = true;
    }

    public void Find()
    {
        RefreshAndSort();
        var items = CollectionsMarshal.AsSpan(_items);
        for (var i = 0; i < items.Length; i++)
        {
            ref var a = ref items[i];
            // Sorting lets the scan stop early: if a spans 0 to 2, a start of 2 is still examined,
            // but 2.5 ends the loop, as later items start no sooner.
            for (var j = i + 1; j < items.Length && items[j].Bounds.Min.X <= a.Bounds.Max.X; j++)
            {
                ref var b = ref items[j];
                // One side may supply what the other lacks: Trigger with Heard (3) and Mobile (4)
                // make 7. Blank items have zero masks, so they fail even beside a partner that has
                // all three.
                if ((a.Traits | b.Traits) == Traits.All && (a.Touches & b.Layer) != 0 && a.Bounds.Intersects(b.Bounds))
                    Test(a.Entry.Collider, b.Entry.Collider);
            }
        }
    }

    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (pair.Deliver())
            {
                _pairs[kept++] = pair;
                continue;
            }

            // The key is read from the colliders, so this must come before End clears them.
            _byIds.Remove((pair.First.Id, pair.Second.Id));
            pair.End();
            _spare.Push(pair);
        }

        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    private void RefreshAndSort()
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var kept = 0;
        for (var i = 0; i < items.Length; i++)
        {
            var entry = items[i].Entry;
            // Inactive colliders drop out here, and the cleared flag lets Add list them again.
            entry.IsInSweep = entry.Collider.IsActiveAndEnabled;
            if (!entry.IsInSweep)
                continue;

            var item = Describe(entry);
            var place = kept++;
            // Insertion sort within the same list: starts of 1, 4, 2 become 1, 2, 4. Slots up to
            // kept have already been read, so nothing unread is overwritten.
            for (; place > 0 && items[place - 1].Bounds.Min.X > item.Bounds.Min.X; place--)
                items[place] = items[place - 1];
            items[place] = item;
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    private Item Describe(ColliderEntry entry)
    {
        var collider = entry.Collider;
        if (!entry.TakesPart || collider.Shape.IsEmpty)
            return new Item(entry, default, 0, 0, Traits.None);

        var traits = (collider.IsTrigger ? Traits.Trigger : Traits.None)
            | (entry.HearsTriggers ? Traits.Heard : Traits.None)
            | (collider.Holder is not null || collider is CharacterController ? Traits.Mobile : Traits.None);
        var layer = collider.Entity.Layer;
        return new Item(entry, collider.Bounds, 1 << layer, simulation.LayersTouching(layer).Bits, traits);
    }

    private void Test(Collider first, Collider second)
    {
        // Without the null check, two colliders with no holder would count as sharing one.
        if ((first.Holder is not null && first.Holder == second.Holder) || first.Ignores(second))
            return;

        // The sweep may meet a pair in either order; putting the lower Id first makes 7 and 3 find
        // the same entry as 3 and 7.
        if (first.Id > second.Id)
            (first, second) = (second, first);
        if (!_byIds.TryGetValue((first.Id, second.Id), out var pair))
        {
            pair = _byIds[(first.Id, second.Id)] = _spare.TryPop(out var spare) ? spare : new Pair();
            pair.Begin(first, second);
            _pairs.Add(pair);
        }

        pair.Test();
    }

    private readonly record struct Item(ColliderEntry Entry, Bounds Bounds, int Layer, int Touches, Traits Traits);

    /// <summary>Two colliders whose bounds meet.</summary>
    private sealed class Pair
    {
        private (int, int) _testedRevisions;
        private bool _isNear;
        private bool _overlaps;
        private bool _hasEntered;

        public Collider First { get; private set; } = null!;

        public Collider Second { get; private set; } = null!;

        public void Begin(Collider first, Collider second) =>
            (First, Second, _testedRevisions, _hasEntered) = (first, second, default, false);

        /// <summary>Lets go of the colliders, which may belong to a scene that is gone, while the pair waits as a spare.</summary>
        public void End() => (First, Second) = (null!, null!);

        public void Test()
        {
            // Set even when the shapes are not compared again, or an unmoved pair would be
            // dropped.
            _isNear = true;
            if (_testedRevisions != (First.Revision, Second.Revision))
                _overlaps = First.Shape.Overlaps(Second.Shape);
            _testedRevisions = (First.Revision, Second.Revision);
        }

        /// <summary>False when the pair is over.</summary>
        public bool Deliver()
        {
            var (isNear, hadEntered) = (_isNear, _hasEntered);
            _isNear = false;
            _hasEntered = isNear && _overlaps && ArePresent;
            if (_hasEntered && !hadEntered)
                Tell<ITriggerEnter>(static (listener, other) => listener.OnTriggerEnter(other));
            if (_hasEntered)
                Tell<ITriggerStay>(static (listener, other) => listener.OnTriggerStay(other));
            else if (hadEntered)
                Tell<ITriggerExit>(static (listener, other) => listener.OnTriggerExit(other));
            // Nearness, not overlap, keeps a pair: if the shapes part while the bounds still meet,
            // exit is told but the pair and its last result remain.
            return isNear;
        }

        private bool ArePresent => First.IsActiveAndEnabled && Second.IsActiveAndEnabled;

        private void Tell<TListener>(Action<TListener, Collider> call)
        {
            // Asked again for each event, because an enter handler may have deactivated a
            // collider. An exit caused by deactivation is not told either.
            if (!ArePresent)
                return;

            if (First.Entry.HearsTriggers)
                First.Entry.Tell(Second, call);
            if (Second.Entry.HearsTriggers)
                Second.Entry.Tell(First, call);
        }
    }
}
