using GateDuty.Content.Hall;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Tools;

namespace GateDuty.Playtests.Harness;

internal sealed partial class Playtest
{
    /// <summary>Waits for the client, and has the player pick up a toy that is put on the desk, already paid for.</summary>
    public Pickup TakeToy(Template<Pickup> template)
    {
        var client = Shift.WaitForClient();
        WaitUntil(() => client.IsBuilt);
        var toy = template.Create(Pose.At(0.36f, HallLayout.Desk.Body.Max.Y + 0.08f, 0.6f));
        toy.Get<Interactable>()?.WatchAdToUse = false;
        Wait(0.7f);
        Player.Grab(toy);
        Player.AimAt(() => client.AttentionController.EyePoint.Position);
        Wait(0.4f);
        return toy;
    }

    /// <summary>The hands take turns, so it may be the second punch that lands what is held.</summary>
    public void PunchUntil(Func<bool> isDone)
    {
        for (var frame = 0; frame < 180 && !isDone(); frame++)
        {
            if (frame % 90 == 0)
                Player.Punch();
            else
                Step();
        }

        Assert.True(isDone(), "Two punches did not do it.");
    }

    /// <summary>Waits for the client to get over it, and sends them on their way.</summary>
    public void ServeAnyway()
    {
        if (Player.Held is not null)
            Player.Drop();

        Shift.WaitForClient();
        Shift.PrintAndGiveTicket();
    }
}
