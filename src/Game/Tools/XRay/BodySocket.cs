using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Tools.XRay;

/// <summary>Makes a socket a hiding place: what it holds is left to the x-rays, and crowds out its neighbours.</summary>
internal sealed class BodySocket : Component
{
    internal required SocketBase Socket;

    /// <summary>They are switched off while this one is full, and it is while any of them is.</summary>
    internal SocketBase[] SocketsToDisable = [];

    /// <summary>Hides all of an attached item but what is on the scanner's layer.</summary>
    internal bool UseStencil;

    /// <summary>Blends in the client's animator layer <see cref="LayerIndex"/> while it is full.</summary>
    internal bool UseAnimatorLayer;
    internal ClientConfig? Client;
    internal int LayerIndex;
    internal float LayerChangeDuration = 0.2f;

    // Not in Start: the first clients of a day have their pockets filled at once.
    protected override void Awake()
    {
        Socket.Attached += OnAttached;
        Socket.Unattached += OnUnattached;
        foreach (var neighbour in SocketsToDisable)
        {
            neighbour.Attached += OnNeighbourAttached;
            neighbour.Unattached += OnNeighbourUnattached;
        }
    }

    protected override void OnDestroy()
    {
        Socket.Attached -= OnAttached;
        Socket.Unattached -= OnUnattached;
        foreach (var neighbour in SocketsToDisable)
        {
            neighbour.Attached -= OnNeighbourAttached;
            neighbour.Unattached -= OnNeighbourUnattached;
        }
    }

    private static void ShowToTheEye(Socketable item, bool isShown)
    {
        foreach (var renderer in item.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Entity.Layer != Layers.ScannerOnly)
                renderer.Enabled = isShown;
        }
    }

    private void OnAttached(Socketable item, bool isForced)
    {
        SetFull(true);
        if (BaggageInspectionRules.Existing?.IsProhibited(item.Type) ?? false)
            item.Pickup.ShowIllegalOutline = true;
        if (UseStencil)
            ShowToTheEye(item, false);
    }

    private void OnUnattached(Socketable item)
    {
        SetFull(false);
        if (!UseStencil)
            return;

        item.Get<Prop>()?.ChangeProhibitedMaterial(help: false);
        item.Pickup.ShowIllegalOutline = false;
        ShowToTheEye(item, true);
    }

    private void OnNeighbourAttached(Socketable item, bool isForced) => Entity.SetActive(false);

    private void OnNeighbourUnattached(Socketable item) => Entity.SetActive(true);

    private void SetFull(bool isFull)
    {
        foreach (var neighbour in SocketsToDisable)
            neighbour.Entity.SetActive(!isFull);
        if (!UseAnimatorLayer || Client is not { Animator: var animator })
            return;

        var (from, to) = isFull ? (0, 1) : (1, 0);
        Tween.Value(from, to, LayerChangeDuration, weight => animator.SetLayerWeight(LayerIndex, weight)).For(animator);
    }
}
