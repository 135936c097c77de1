using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Interaction.Holders;

/// <summary>A holder with slots, into which items snap when they are let go of inside its trigger.</summary>
internal sealed class SocketJointInteractor : Component
{
    /// <summary>What the slots' joints connect to.</summary>
    internal required Rigidbody Rigidbody;

    /// <summary>The slots, in the order in which they fill.</summary>
    internal required Transform[] Attach;

    internal List<Collider> IgnoreColliders = [];

    private readonly Dictionary<JointInteractable, Transform> _interactablesSelecting = [];

    public event Action? HoverStart;

    /// <summary>With the number of items in slots, as are the next two.</summary>
    public event Action<int>? HoverEnd;

    public event Action<JointInteractable, int>? SelectStart;

    public event Action<int>? SelectEnd;

    /// <summary>The kind of what it holds; null while it is empty.</summary>
    public string? CurrentInteractableName { get; private set; }

    public int Count => _interactablesSelecting.Count;

    public bool CanHover(JointInteractable item) =>
        string.IsNullOrWhiteSpace(CurrentInteractableName)
        || CurrentInteractableName != item.Name && Count < Attach.Length && Count < item.MaxCount;

    /// <summary>The first free slot.</summary>
    public Transform? GetAttachTransform()
    {
        foreach (var slot in Attach)
        {
            if (!_interactablesSelecting.ContainsValue(slot))
                return slot;
        }

        return null;
    }

    public void OnHoverStart() => HoverStart?.Invoke();

    public void OnHoverEnd() => HoverEnd?.Invoke(Count);

    public void OnSelectStart(JointInteractable item, Transform slot)
    {
        IgnoreCollision(item, true);
        _interactablesSelecting.TryAdd(item, slot);
        CurrentInteractableName = item.InteractableName;
        SelectStart?.Invoke(item, Count);
    }

    public void OnSelectEnd(JointInteractable item)
    {
        _interactablesSelecting.Remove(item);
        IgnoreCollision(item, false);
        if (Count == 0)
            CurrentInteractableName = null;

        SelectEnd?.Invoke(Count);
    }

    public void ForceDeselect()
    {
        foreach (var item in _interactablesSelecting.Keys.ToArray())
            item.Deselect();
    }

    /// <summary>Between the item and those in the slots.</summary>
    public void IgnoreCollision(JointInteractable item, bool ignore)
    {
        foreach (var other in _interactablesSelecting.Keys)
            PhysicsUtils.IgnoreCollision(item.IgnoreColliders, other.IgnoreColliders, ignore);
    }
}
