using GateDuty.Content.Wardrobe;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Playtests.Harness;

/// <summary>A jacket with something to eat in one flap pocket, and the hands to work it: one to hold the flap.</summary>
internal sealed record FilledPocket(Cloth Jacket, ClothPocket Pocket, Socketable Item, HandType FlapHand, HandType OtherHand);

internal sealed partial class Playtest
{
    /// <summary>Takes off whatever the client wears over a shirt, and puts a jacket with flap pockets on them.</summary>
    public Cloth DressInJacket(ClientConfig client)
    {
        foreach (var worn in client.ClothesController.Clothes.Where(cloth => cloth.Layer > 1).ToArray())
        {
            worn.Undress(immediately: true, unparent: true);
            worn.Entity.Destroy();
        }

        var jacket = GarmentKit.TemplateOf(GarmentCatalogue.Everyday.First(garment => garment.Cut.HasFlapPockets))
            .Create(client.Transform);
        Step(3);
        return jacket;
    }

    /// <summary>As <see cref="DressInJacket"/>, with food in a pocket.</summary>
    public FilledPocket DressWithFilledPocket(ClientConfig client)
    {
        var jacket = DressInJacket(client);
        var pocket = jacket.ClothPocketInfos[0].ClothPockets[0];
        var item = PocketPropsSpawner.Instance.GetTagSockets(BaggageInspectionRuleType.Food)![0].Create();
        pocket.Socket.ForceAttach(item);
        Wait(0.5f);
        var isOnTheLeft = pocket.Transform.Position.X < client.Transform.Position.X;
        return new FilledPocket(jacket, pocket, item, isOnTheLeft ? HandType.Left : HandType.Right,
            isOnTheLeft ? HandType.Right : HandType.Left);
    }
}
