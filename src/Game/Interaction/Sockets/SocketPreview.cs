/*
 * Turns a socket's two ghost objects on and off from two sources. Grabs and releases reported
 * through GrabListener keep a list of held items that fit the socket and drive the outline. The
 * socket's own events, subscribed in Start and dropped in OnDestroy, drive the outline and the
 * fill. Update then switches only the outline's renderer by camera distance, so the entity's
 * active flag still records whether an outline is wanted.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Grips;

namespace GateDuty.Game.Interaction.Sockets;

/// <summary>The ghost of a socket: an outline while a fitting item is held, and a fill while one is aimed at it.</summary>
internal sealed class SocketPreview : GrabListener
{
    private const float Size = 0.04f;
    private const float VisibleRange = 3;

    internal required SocketBase Socket;
    internal required Entity Outline;
    internal required Entity Fill;

    /// <summary>No outline for what the left hand holds.</summary>
    internal bool DisableOnLeftHandGrab;

    internal bool DisableOnRightHandGrab;

    private readonly List<Socketable> _socketables = [];
    private ClientConfig? _client;
    private Renderer? _outlineRenderer;

    private bool ExcludesAHand => DisableOnLeftHandGrab || DisableOnRightHandGrab;

    /// <summary>
    /// Hiding goes through for any item, but a request to show is dropped while the item's main
    /// grip is in an excluded hand, which leaves the outline as it was.
    /// </summary>
    public void SetVisibility(bool value, Socketable item)
    {
        var isInExcludedHand = item.Pickup.MainGrip is { } grip
            && (DisableOnLeftHandGrab && grip.IsGrabbedLeft || DisableOnRightHandGrab && grip.IsGrabbedRight);
        if (!(value && isInExcludedHand))
            Outline.SetActive(value);
    }

    public void SetHover(bool value) => Fill.SetActive(value);

    protected override void Start()
    {
        base.Start();
        Transform.LocalScale = new Vector3(Size);
        _client = GetInParents<ClientConfig>();
        _outlineRenderer = Outline.GetInChildren<Renderer>();
        Outline.SetActive(false);
        Fill.SetActive(false);
        Socket.Attached += OnAttached;
        Socket.Unattached += OnUnattached;
        Socket.Hovered += OnHovered;
        Socket.Unhovered += OnUnhovered;
    }

    protected override void Update()
    {
        if (Outline.IsActive && Camera.Main is { } camera)
            _outlineRenderer?.Enabled = Vector3.Distance(camera.Transform.Position, Transform.Position) < VisibleRange;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Socket.Attached -= OnAttached;
        Socket.Unattached -= OnUnattached;
        Socket.Hovered -= OnHovered;
        Socket.Unhovered -= OnUnhovered;
    }

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (FittingItem(grip) is not { } item)
            return;

        // A second hand on the same item ends another grab; listing it once lets the single Remove
        // on release clear it.
        if (!_socketables.Contains(item))
            _socketables.Add(item);
        if (!Socket.IsAttached)
            SetVisibility(true, item);
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (FittingItem(grip) is not { } item)
            return;

        // With the left hand excluded, an item passed to the right still counts as held, but one
        // left only in the left hand does not.
        var isStillHeld = ExcludesAHand
            ? DisableOnLeftHandGrab && grip.IsGrabbedRight || DisableOnRightHandGrab && grip.IsGrabbedLeft
            : item.Pickup.CheckIsGrabbed();
        if (isStillHeld)
        {
            SetVisibility(true, item);
            return;
        }

        _socketables.Remove(item);
        // TrueForAll is true for an empty list, so releasing the last item hides the outline. With
        // no excluded hand, any item still listed keeps it on.
        if (_socketables.TrueForAll(IsInEveryExcludedHand))
            SetVisibility(false, item);
    }

    /// <summary>
    /// A socket outside any client has a null _client, which passes this test; only a client with
    /// interaction disabled blocks the ghost.
    /// </summary>
    private Socketable? FittingItem(GripBase grip) =>
        _client is not { DisableInteraction: true } && Socketable.Of(grip.Pickup) is { } item && item.Fits(Socket.Category)
            ? item
            : null;

    private bool IsInEveryExcludedHand(Socketable item) =>
        ExcludesAHand
        && item.Pickup.MainGrip is { } grip
        && (!DisableOnLeftHandGrab || grip.IsGrabbedLeft)
        && (!DisableOnRightHandGrab || grip.IsGrabbedRight);

    private void OnAttached(Socketable item, bool forced)
    {
        SetHover(false);
        SetVisibility(false, item);
    }

    private void OnUnattached(Socketable item)
    {
        // LastSocket is kept after detaching, so it can still be compared here. An item that no
        // hand holds brings no ghost back.
        if (item.LastSocket != Socket || !item.Pickup.CheckIsGrabbed())
            return;

        SetVisibility(true, item);
        SetHover(true);
    }

    private void OnHovered(Socketable item) => SetHover(true);

    private void OnUnhovered(Socketable item) => SetHover(false);
}
