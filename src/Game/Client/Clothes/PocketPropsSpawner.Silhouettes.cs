/*
 * Switches the hints for a client's prohibited items on and off. Showing is tied to a new client
 * standing idle and to the X-ray coming off, hiding to the X-ray going on. Both walk the same
 * query over the client's sockets, so they act on what is attached at that moment.
 */
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone;

namespace GateDuty.Game.Client.Clothes;

// The red hints that give away what the client at the desk should not have.
internal sealed partial class PocketPropsSpawner
{
    /// <summary>What is hidden shows through the body, and what is worn gets an outline.</summary>
    public void ShowIllegalItemSilhouettes(ClientConfig? client)
    {
        // A client who turns idle while the X-ray is on gets no hints here; the unequip event has
        // to call this again.
        if (client is null || DayService.Instance.DisableIllegalItemHelp || XRayService.Existing is { XRayEquipped: true })
            return;

        foreach (var (item, isWorn) in ProhibitedItemsOf(client))
        {
            if (isWorn)
                item.Pickup.ShowIllegalOutline = true;
            else
                item.Get<Prop>()?.ChangeProhibitedMaterial(help: true);
        }
    }

    /// <summary>The outlines stay.</summary>
    public void HideIllegalItemSilhouettes(ClientConfig? client)
    {
        if (client is null)
            return;

        foreach (var (item, _) in ProhibitedItemsOf(client).Where(found => !found.IsWorn))
            item.Get<Prop>()?.ChangeProhibitedMaterial(help: false);
    }

    protected override void Start()
    {
        QueueController.Existing?.OnNewClientIdle += ShowIllegalItemSilhouettes;
        XRayService.Existing?.OnXrayEquipped += HideForCurrentClient;
        XRayService.Existing?.OnXrayUnequipped += ShowForCurrentClient;
    }

    /// <summary>
    /// Mirrors Start, or the services would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        QueueController.Existing?.OnNewClientIdle -= ShowIllegalItemSilhouettes;
        XRayService.Existing?.OnXrayEquipped -= HideForCurrentClient;
        XRayService.Existing?.OnXrayUnequipped -= ShowForCurrentClient;
    }

    /// <summary>
    /// Whether an item counts as worn depends on its socket, not on the item itself. The query is
    /// lazy and reads the rules and sockets as the caller loops.
    /// </summary>
    private static IEnumerable<(Socketable Item, bool IsWorn)> ProhibitedItemsOf(ClientConfig client) =>
        from socket in client.Sockets
        from item in socket.Socketables
        where BaggageInspectionRules.Instance.IsProhibited(item.Type)
        select (item, client.NoHighlightIllegalItemsSockets.Contains(socket));

    private void HideForCurrentClient() => HideIllegalItemSilhouettes(QueueController.Existing?.ClientConfig);

    private void ShowForCurrentClient() => ShowIllegalItemSilhouettes(QueueController.Existing?.ClientConfig);
}
