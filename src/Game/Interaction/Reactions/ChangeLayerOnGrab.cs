using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Interaction.Reactions;

/// <summary>Keeps a grip's own entity on the layer of the hand that holds it.</summary>
internal sealed class ChangeLayerOnGrab : GrabListener
{
    internal required GripBase Grip;
    internal Socketable? Socketable;
    internal int LeftGrabLayer;
    internal int RightGrabLayer;
    internal int DefaultLayer;

    private Routine? _release;

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (grip != Grip)
            return;

        if (hand != HandType.None)
            Grip.Entity.Layer = LayerOf(hand);
        _release?.Stop();
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (grip != Grip)
            return;

        _release?.Stop();
        _release = Run(RestoreLayer());
    }

    /// <summary>Waits a frame, in which a socket may take the item and give it a layer of its own.</summary>
    private IEnumerable<Wait> RestoreLayer()
    {
        yield return Wait.NextFrame;
        if (Socketable is not { IsAttached: true })
            Grip.Entity.Layer = LayerOf(Grip.HandType);
    }

    private int LayerOf(HandType hand) => hand switch
    {
        HandType.Left => LeftGrabLayer,
        HandType.Right => RightGrabLayer,
        _ => DefaultLayer,
    };
}
