/*
 * Both print methods hand a routine to TryPrint, which runs it only if the machine is neither
 * printing nor blocked. The routine empties the tray, creates its ticket there, triggers the
 * animation and waits for it. TryPrint sets IsPrinting but the routine clears it, so any new kind
 * of print must do so at its end. Only a pass comes with sound, lamp and voice line, and is
 * announced by the event.
 */
using GateDuty.Engine.Animation;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Tools;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Checkpoint.Tickets;

/// <summary>Prints one ticket at a time, first swallowing any that is still in its tray.</summary>
internal sealed class TicketMachine : Service<TicketMachine>
{
    public const string TicketInKey = "Ticket_In";
    public const string TicketOutKey = "Ticket_Out";

    internal required Animator Animator;
    internal required LampBlinker Lamp;

    /// <summary>The tray.</summary>
    internal required Transform TicketRoot;

    internal required Template EmptyTicket;
    internal required Template<Ticket> AccessPass;
    internal required Sound PrintSound;
    internal required Entity ActiveButton;
    internal required Entity BlockButton;

    /// <summary>Seconds that swallowing a ticket takes.</summary>
    internal float DelayBetweenPrinting;

    /// <summary>Seconds that a print takes.</summary>
    internal float DelayAfterPrinting;

    private readonly LoopedSound _sound = new();

    /// <summary>A pass is ready to be taken.</summary>
    public event Action<Ticket>? OnApproveTicketPrinted;

    public bool IsBlocked { get; private set; }

    public bool IsPrinting { get; private set; }

    public void PrintAccessPassF() => TryPrint(PrintPass());

    public void PrintEmptyTickerF() => TryPrint(PrintEmpty());

    public void Block() => SetBlocked(true);

    public void Unblock() => SetBlocked(false);

    private void SetBlocked(bool isBlocked)
    {
        // Only new prints are held back; one already running goes on to its end.
        IsBlocked = isBlocked;
        ActiveButton.SetActive(!isBlocked);
        BlockButton.SetActive(isBlocked);
    }

    private void TryPrint(IEnumerable<Wait> print)
    {
        // A refused request is dropped and not queued. Its routine has done nothing yet, since an
        // iterator's body does not run until it is stepped through.
        if (IsPrinting || IsBlocked)
            return;

        IsPrinting = true;
        Run(print);
    }

    private IEnumerable<Wait> PrintPass()
    {
        // The tray must be emptied before the new ticket becomes its child, as ClearTray destroys
        // every child it finds.
        yield return Wait.For(ClearTray());
        _sound.Play(PrintSound, Transform);
        var pass = AccessPass.Create(TicketRoot);
        VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine("ApprovalTicket");
        Animator.SetTrigger(TicketOutKey);
        Lamp.StartBlink();
        yield return Wait.Seconds(DelayAfterPrinting);
        _sound.Stop();
        Lamp.StopBlink();
        // Cleared before the event is raised, so that a handler can already ask for the next
        // print.
        IsPrinting = false;
        OnApproveTicketPrinted?.Invoke(pass);
    }

    private IEnumerable<Wait> PrintEmpty()
    {
        yield return Wait.For(ClearTray());
        EmptyTicket.Create(TicketRoot);
        Animator.SetTrigger(TicketOutKey);
        yield return Wait.Seconds(DelayAfterPrinting);
        IsPrinting = false;
    }

    private IEnumerable<Wait> ClearTray()
    {
        // An empty tray costs no animation and no delay.
        if (TicketRoot.Children.Count == 0)
            yield break;

        Animator.SetTrigger(TicketInKey);
        yield return Wait.Seconds(DelayBetweenPrinting);
        // The children are read after the wait, so a ticket that has moved to another parent by
        // then, as Ticket.TicketGiven does when pinning it, is spared.
        foreach (var ticket in TicketRoot.Children)
            ticket.Entity.Destroy();
    }
}
