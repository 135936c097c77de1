using GateDuty.Content.Modelling;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Items.Accessories;

/// <summary>Something that a passenger wears for all to see. <paramref name="Price"/> is what the seller pays for it.</summary>
internal sealed record Accessory(string Name, BaggageInspectionRuleType Type, int Price, Wear Wear, Shape Shape)
{
    private const float Kilograms = 0.25f;

    /// <summary>Metres. Heads are large, and a hat at its true size would fill the view from the hand.</summary>
    private const float LargestInHand = 0.26f;

    private bool IsTrinket => Wear.Category is SocketCategory.Earrings or SocketCategory.Ring or SocketCategory.Watch;

    public Belonging ToBelonging() => new(Name, Price, () => new Item(Name, Kilograms, Shape)
    {
        Hold = IsTrinket ? Hold.Pinch() : Hold.Wrap(angles: new Vector3(0, 165, 0)),
        Impact = Type == BaggageInspectionRuleType.Accessories ? ImpactSounds.Glass : ImpactSounds.Soft,
        Wear = Wear,
        Rule = Type,
        WhenLeft = WhenLeft.Vanishes,
        Extras = (pickup, _) => pickup.Require<Socketable>().UngrabScale =
            MathF.Min(1, LargestInHand / MathF.Max(Shape.Bounds.Size.X, Shape.Bounds.Size.Y)),
    });
}
