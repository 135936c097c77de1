/*
 * Turns looks into templates for the passengers, the officer and the steward, all built by
 * Character.Build when a template is made into an entity. Passengers start in the queue and the
 * two staff idle; the staff then have flags and equipment changed on the client that Build
 * returns.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Items.Accessories;
using GateDuty.Content.People;
using GateDuty.Game.Client;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Content.Characters;

/// <summary>The templates of the people in the checkpoint.</summary>
internal static class Cast
{
    public static readonly Template<ClientConfig>[] Passengers =
    [
        .. Looks.Passengers.Select((look, i) =>
            new Template<ClientConfig>($"Passenger {i + 1}", root => Character.Build(root, look, ClientStates.Queue))),
    ];

    /// <summary>Invulnerable, since whoever gets up from a knock-out joins the line.</summary>
    public static readonly Template<ClientConfig> Officer = new("Officer", root =>
    {
        // Passing a Temper puts the officer's own punch counter in place of the ordinary one.
        var officer = Character.Build(root, Looks.Officer, ClientStates.Idle, PoliceKit.Temper);
        PoliceKit.Add(officer);
        officer.NoSkin = officer.Invulnerable = officer.DisableInteraction = true;
        officer.ClothesController.Enabled = false;
        officer.Sockets.First(socket => socket.Category == SocketCategory.Hat).StartsWith(Possessions.PoliceCap.Template);
    });

    public static readonly Template<ClientConfig> Steward = new("Steward", root =>
    {
        // The outfit is emptied on a copy, so the look in Looks.Steward keeps its own.
        var steward = Character.Build(root, Looks.Steward with { Outfit = [] }, ClientStates.Idle);
        steward.NoSkin = steward.IsSteward = true;
    });
}
