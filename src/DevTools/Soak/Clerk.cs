using GateDuty.Content.Hall;
using GateDuty.DevTools.Driving;
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.DevTools.Soak;

/// <summary>The soak's player at their best: whatever has happened, does the next thing towards the day's end.</summary>
internal sealed class Clerk(SoakedGame game, FloorPlan plan)
{
    private static readonly Key[] Sidesteps = [Key.A, Key.S, Key.D];

    private int _setbacks;

    private Player Player => game.Player;

    public void Work()
    {
        if (!Cursor.IsCaptured)
        {
            LeaveScreen();
        }
        else if (!game.Attempt("Work", Serve))
        {
            // Somebody or something may be in the way.
            game.Attempt("Step aside", () => game.Hold(Sidesteps[_setbacks++ % Sidesteps.Length], seconds: 0.5f));
        }
    }

    /// <summary>Takes one step back towards the hall: the main button where there is one.</summary>
    public void LeaveScreen() => game.Attempt("Leave the screen", () =>
    {
        if (game.IsAdvertShowing)
            game.WatchAdvert();
        else if (!Cursor.IsClaimed)
            game.Press(Key.Tab);
        else
            game.Press(IsOffered(Key.Enter) ? Key.Enter : Key.Escape);
        game.Wait(0.5f);
    });

    /// <summary>Runs round the furniture until the place is this near, or as near as can be.</summary>
    public void GoTo(Vector3 place, float within)
    {
        float Distance(Vector3 point) => (point - place).ToXZPlane().Length();

        if (Distance(Player.Position) <= within)
            return;

        game.Hold(Key.LeftShift);
        var people = Scene.FindAll<ClientConfig>().Select(person => person.Root.Position);
        foreach (var corner in plan.Route(Player.Position, place, avoiding: people))
        {
            var seconds = 1 + Vector3.Distance(Player.Position, corner);
            if (Distance(Player.Position) > within)
                Player.WalkTo(corner, MathF.Max(0.12f, within - Distance(corner)), seconds);
        }

        game.Release(Key.LeftShift);
    }

    private static bool IsOffered(Key key) =>
        Scene.FindAll<Shortcut>().Any(shortcut => shortcut.Key == key && shortcut.Get<IClickable>() is { CanClick: true });

    private void Serve()
    {
        GoTo(HallLayout.PlayerStart.Position, within: 0.15f);
        var client = QueueController.Instance.ClientConfig;
        if (client is not { StateMachine: { Enabled: true, CurrentState: ClientStates.Idle } })
        {
            game.Wait(1);
            return;
        }

        if (client is { IsVip: true, IsVipAdWatched: false })
            game.Shift.AcceptVip();
        if (Player.Held?.Get<Ticket>() is null)
            game.Shift.PrintAndGiveTicket();
        else
            game.Shift.GiveTicket();
    }
}
