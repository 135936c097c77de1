using GateDuty.Content.Hall;
using GateDuty.Engine.Input;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.DevTools.Driving;

/// <summary>The routine of the checkpoint, played through the mouse and the keys.</summary>
internal sealed partial class Shift(GameDriver game)
{
    private static readonly Vector3 AtBelt = new(0.6f, 0, 0.05f);

    /// <summary>The one being served.</summary>
    public ClientConfig Client =>
        QueueController.Instance.ClientConfig ?? throw new DrivingException("Nobody is being served.");

    public Case Suitcase =>
        ConveyorService.Instance.CurrentCase ?? throw new DrivingException("No case is on the belt.");

    public List<Prop> BannedProps => [.. Suitcase.GetAllProps().Where(prop => prop.IsProhibited)];

    /// <summary>What the client carries and may not.</summary>
    public List<Socketable> BannedBelongings =>
        [.. Client.Sockets.SelectMany(socket => socket.Socketables)
            .Where(item => BaggageInspectionRules.Instance.IsProhibited(item.Type))];

    public List<SalaryEventType> Fines =>
        [.. SalaryService.Instance.Events.Where(type => type != SalaryEventType.VipClientAdmitted)];

    private Player Player => game.Player;

    /// <summary>Until a client who has had no verdict stands at the desk, with the case at the search spot.</summary>
    public ClientConfig WaitForClient()
    {
        game.WaitUntil(
            () => QueueController.Instance.ClientConfig is { StateMachine: { Enabled: true, CurrentState: ClientStates.Idle } }
                && ConveyorService.Instance.IsCaseAtSearchSpot,
            seconds: 60,
            "a client at the desk with a case");
        return Client;
    }

    public void OpenSuitcase()
    {
        Player.WalkTo(AtBelt);
        Player.AimAt(Suitcase.Transform.Position + new Vector3(-0.25f, 0.2f, -0.25f));
        Player.PressWhenOffered(MobileInput.Instance.OpenButton, Key.E);
        game.WaitUntil(() => Suitcase.CloseButton.IsVisible, seconds: 2, "the lid to open");
    }

    /// <summary>Takes each out of the open case and drops it on the floor.</summary>
    public void TakeOut(params IEnumerable<Prop> props)
    {
        foreach (var prop in props)
            Confiscate(prop.Pickup);
    }

    /// <summary>Takes whatever is banned off the client.</summary>
    public void Frisk()
    {
        Player.WalkTo(HallLayout.PlayerStart.Position);
        foreach (var item in BannedBelongings)
            Confiscate(item.Pickup);
    }

    /// <summary>Opens the case, and takes out what is banned and then the heaviest things until it is light enough.</summary>
    public void SearchSuitcase()
    {
        OpenSuitcase();
        TakeOut(BannedProps);
        while (Suitcase.TotalWeight > DayService.Instance.GetCurrentDay().BagMaxWeight)
            TakeOut(Suitcase.GetAllProps().MaxBy(prop => prop.Mass)!);
    }

    /// <summary>Prints a pass and leaves it in the machine.</summary>
    public Ticket PrintTicket()
    {
        var machine = TicketMachine.Instance;
        PressAtDesk(machine.ActiveButton);
        game.WaitUntil(() => !machine.IsPrinting, seconds: 3, "the pass to be printed");
        return machine.TicketRoot.GetInChildren<Ticket>() ?? throw new DrivingException("No pass was printed.");
    }

    /// <summary>Hands the held pass to the client.</summary>
    public void GiveTicket()
    {
        var client = Client;
        Player.AimAt(() => client.ChestRigidbody.Position + Vector3.Up * 0.08f);
        Player.PressWhenOffered(MobileInput.Instance.GiveButton, Key.MouseLeft);
        GameDriver.Expect(client.StateMachine.IsState(ClientStates.Approve), $"{client} did not take the pass.");
    }

    public void PrintAndGiveTicket()
    {
        Player.Grab(PrintTicket().Pickup);
        GiveTicket();
    }

    /// <summary>Presses the button, and returns whoever that arrested.</summary>
    public ClientConfig Arrest()
    {
        var client = Client;
        PressAtDesk(ArrestSystem.Instance.ActiveButton);
        GameDriver.Expect(ArrestSystem.Instance.LastArrestedClient == client, $"{client} was not arrested.");
        return client;
    }

    /// <summary>Drops what is held where it is in nobody's way.</summary>
    public void DropBehind()
    {
        Player.AimAt(Player.Position + new Vector3(0, 0.6f, -1));
        Player.Drop();
    }

    private void Confiscate(Pickup item)
    {
        Player.Grab(item);
        DropBehind();
    }

    private void PressAtDesk(Entity button)
    {
        Player.WalkTo(HallLayout.PlayerStart.Position);
        Player.Press(button.GetInChildren<UIButton>()!);
    }
}
