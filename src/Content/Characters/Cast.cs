using GateDuty.Content.People;
using GateDuty.Content.People.Hair;
using GateDuty.Content.Wardrobe;
using GateDuty.Game.Client;
using GateDuty.Game.Client.States;

namespace GateDuty.Content.Characters;

/// <summary>The templates of the people in the checkpoint.</summary>
internal static class Cast
{
    public static readonly Template<ClientConfig>[] Passengers =
    [
        .. Looks.Passengers.Select((look, i) =>
            new Template<ClientConfig>($"Passenger {i + 1}", root => Character.Build(root, Dressed(look), ClientStates.Queue))),
    ];

    /// <summary>Invulnerable, since whoever gets up from a knock-out joins the line.</summary>
    public static readonly Template<ClientConfig> Officer = new("Officer", root =>
    {
        var officer = Character.Build(root, Looks.Officer, ClientStates.Idle, PoliceKit.Temper);
        PoliceKit.Add(officer);
        officer.NoSkin = officer.Invulnerable = officer.DisableInteraction = true;
    });

    public static readonly Template<ClientConfig> Steward = new("Steward", root =>
    {
        var steward = Character.Build(root, Looks.Steward, ClientStates.Idle);
        steward.NoSkin = steward.IsSteward = true;
    });

    private static Look Dressed(Look look) => look with
    {
        Skin = Rng.Pick(Colouring.Skin),
        HairColor = Rng.Pick(Colouring.Hair),
        Iris = Rng.Pick(Colouring.Iris),
        Hair = Rng.Pick(look.Face.IsFemale ? HairStyles.Female : HairStyles.Male),
        Outfit = [Any(GarmentSlot.Top), Any(GarmentSlot.Bottom), Any(GarmentSlot.Shoe)],
    };

    private static Garment Any(GarmentSlot slot) =>
        Rng.Pick([.. GarmentCatalogue.Everyday.Where(garment => garment.Cut.Slot == slot)]);
}
