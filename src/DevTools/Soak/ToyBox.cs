using GateDuty.Content.Hall;
using GateDuty.DevTools.Gallery;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;

namespace GateDuty.DevTools.Soak;

/// <summary>Every tool and toy that the content holds, so that a short run meets those which late days bring.</summary>
internal sealed class ToyBox(Random random)
{
    private readonly Template<Pickup>[] _toys =
        [.. Exhibits.FindAll().Select(exhibit => exhibit.Template).OfType<Template<Pickup>>().Where(IsToy)];

    private readonly Queue<Template<Pickup>> _unseen = new();

    public static bool IsToy(Pickup item) =>
        item.Entity.Components.Any(part => part.GetType().Namespace!.StartsWith(typeof(Interactable).Namespace!));

    /// <summary>Drops a few on the floor. None comes twice before all have come once.</summary>
    public void Spill()
    {
        foreach (var spot in HallLayout.FloorSpots)
        {
            if (_unseen.Count == 0)
                _toys.OrderBy(_ => random.Next()).ToList().ForEach(_unseen.Enqueue);
            _unseen.Dequeue().Create(spot * Pose.At(0.4f, 0.3f, 0));
        }
    }

    private static bool IsToy(Template<Pickup> template) => IsToy(template.Prototype);
}
