using GateDuty.Content.Hall;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;

namespace GateDuty.Playtests.Harness;

/// <summary>Arms the player, and sees to the victim afterwards.</summary>
internal static class Armoury
{
    extension(Playtest game)
    {
        /// <summary>Puts a weapon that has been paid for on the desk, and has the player take it.</summary>
        public Pickup Wield(Template<Pickup> template)
        {
            var weapon = template.Create(Pose.At(0.1f, HallLayout.Desk.Body.Max.Y + 0.05f, 0.6f, 80));
            weapon.Get<Interactable>()?.WatchAdToUse = false;
            game.Wait(0.6f);
            game.Player.Grab(weapon);
            return weapon;
        }

        /// <summary>Whatever was done to the client, they come back for a ticket or go home, and the next one steps up.</summary>
        public void SeeOff(ClientConfig client)
        {
            if (game.Player.Held is not null)
                game.Player.Drop();

            game.WaitUntil(() => !IsBeingServed(client) || client.StateMachine.IsState(ClientStates.Idle), seconds: 40);
            if (IsBeingServed(client))
                game.Shift.PrintAndGiveTicket();

            game.WaitUntil(() => QueueController.Instance.ClientConfig is { } next && next != client, seconds: 40);
        }
    }

    private static bool IsBeingServed(ClientConfig client) => QueueController.Instance.ClientConfig == client;
}
