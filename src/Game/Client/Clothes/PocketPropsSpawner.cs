/*
 * Creates items and attaches them to a client's sockets in a fixed order: test prop, steward's
 * hat, pockets, then the rest. InitClient runs these steps and stops early when one of them
 * settles the matter. Pocket items come from PocketItemList, which must be filled before
 * InitClient, as Sort does, or the day's items have nothing to be picked from. Other sockets draw
 * straight from ItemTemplates, grouped by category.
 */
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client.Clothes;

/// <summary>Fills a new character's pockets with the day's contraband, and their other sockets with finery.</summary>
internal sealed partial class PocketPropsSpawner : Service<PocketPropsSpawner>
{
    internal Template<Socketable>[] ItemTemplates = [];

    /// <summary>One in this many free sockets, pockets aside, gets an item.</summary>
    internal int SpawnChance = 5;

    /// <summary>The same for <see cref="RareCategories"/>.</summary>
    internal int RareSpawnChance = 10;

    internal SocketCategory[] RareCategories = [];

    /// <summary>Default: an empty list for each type, which <see cref="Sort"/> fills.</summary>
    internal TagSockets[] PocketItemList =
        [.. Enum.GetValues<BaggageInspectionRuleType>().Select(type => new TagSockets(type, []))];

    /// <summary>Only for play with two hands: one alone could never get anything out from under a flap.</summary>
    internal bool FillsFlapPockets;

    /// <summary>Everyone gets it, in every socket that it fits.</summary>
    internal Template<Socketable>? TestProp;

    internal Template<Socketable>? StewardessHat;

    /// <summary>
    /// Built on first use and then kept, so later changes to ItemTemplates are not seen. A category
    /// without templates yields an empty sequence, not an error.
    /// </summary>
    private ILookup<SocketCategory, Template<Socketable>> Categories =>
        field ??= ItemTemplates.ToLookup(template => template.Prototype.Category);

    public void InitClient(ClientConfig client, DayDefinition day)
    {
        if (TestProp is { } test)
        {
            foreach (var socket in client.Sockets.FindAll(socket => socket.Category == test.Prototype.Category))
                Fill(socket, test, client);
        }

        // A finished steward gets neither pocket items nor random decoration. If the hat finds no
        // socket, the steward is treated like anyone else.
        if (client == QueueController.Existing?.StewardConfig && TryFinishSteward(client))
            return;
        // On a day without possibilities the pockets are skipped and decoration still happens; on
        // other days a client without usable pockets gets no decoration either.
        if (day.PocketItemPossibilities.Length > 0 && !TryFillPockets(client, day))
            return;

        foreach (var socket in client.Sockets)
            Decorate(socket, client);
    }

    /// <summary>
    /// Null when the list has no entry for the type, and FillPocket then leaves the pocket empty.
    /// </summary>
    public List<Template<Socketable>>? GetTagSockets(BaggageInspectionRuleType type) =>
        Array.Find(PocketItemList, entry => entry.Type == type)?.Socketables;

    /// <summary>Files the pocket-sized <see cref="ItemTemplates"/> under their types.</summary>
    public void Sort()
    {
        // Distinct keeps a template that is listed twice from being picked twice as often.
        var pocketSized = ItemTemplates.Distinct().Where(template => IsPocket(template.Prototype.Category)).ToList();
        foreach (var (type, templates) in PocketItemList)
        {
            // Emptied first, so that sorting again does not double the entries.
            templates.Clear();
            templates.AddRange(pocketSized.Where(template => template.Prototype.Type == type));
        }
    }

    private static bool IsPocket(SocketCategory category) => category is SocketCategory.Pocket or SocketCategory.PocketBig;

    private static void Fill(SocketBase socket, Template<Socketable> template, ClientConfig client) =>
        socket.ForceAttach(template.Create(socket.Transform.Pose, client.Transform));

    private static void FillWithOneOf(SocketBase socket, List<Template<Socketable>> templates, ClientConfig client)
    {
        if (templates.Count > 0)
            Fill(socket, Rng.Pick(templates), client);
    }

    /// <summary>False when there is a hat but nowhere to put it.</summary>
    private bool TryFinishSteward(ClientConfig steward)
    {
        // Having no hat to give counts as finished, so InitClient still stops there.
        if (StewardessHat is null)
            return true;
        if (steward.Sockets.Find(socket => socket.Category == SocketCategory.Helmet) is not { } head)
            return false;

        Fill(head, StewardessHat, steward);
        return true;
    }

    /// <summary>False when the client has no pockets.</summary>
    private bool TryFillPockets(ClientConfig client, DayDefinition day)
    {
        // The upper bound is exclusive, hence the 1: a range of 1 to 3 gives 1, 2 or 3.
        var count = Rng.Range(day.PocketItemAmountRange.Min, day.PocketItemAmountRange.Max + 1);
        var (big, small) = (PocketsOf(client, SocketCategory.PocketBig), PocketsOf(client, SocketCategory.Pocket));
        if (big.Count + small.Count == 0)
            return false;

        var chosen = new List<SocketBase>();
        // Big pockets go first. With a count of 3, two big and four small pockets, both big ones
        // and one small one are chosen; with only two pockets in all, the loop ends at 2.
        while (chosen.Count < count && big.Count + small.Count > 0)
        {
            var pockets = big.Count > 0 ? big : small;
            chosen.Add(Rng.Pick(pockets));
            pockets.Remove(chosen[^1]);
        }

        foreach (var pocket in chosen)
            FillPocket(pocket, day.PocketItemPossibilities, client);
        return true;
    }

    /// <summary>
    /// Pockets under a ClothPocket count only if FillsFlapPockets is set, so a client with no
    /// others is taken to have none.
    /// </summary>
    private List<SocketBase> PocketsOf(ClientConfig client, SocketCategory size) =>
        client.Sockets.FindAll(socket => socket.Category == size
            && (FillsFlapPockets || socket.GetInParents<ClothPocket>() is null));

    private void FillPocket(SocketBase pocket, ItemPossibility[] possibilities, ClientConfig client)
    {
        // Each entry gets its own roll from 0 to 99, and the first hit wins, so order matters. Two
        // entries at 50 give the first half the time, the second a quarter, and nothing in the
        // last quarter.
        var taken = Array.Find(possibilities, possibility => Rng.Range(0, 100) < possibility.SpawnChance);
        if (taken is null || GetTagSockets(taken.Type) is not { } templates)
            return;

        // A big pocket takes items of both sizes, a small one only small items. If none is left,
        // the pocket stays empty.
        var isBig = pocket.Category == SocketCategory.PocketBig;
        FillWithOneOf(pocket, templates.FindAll(template => isBig || template.Prototype.Category == SocketCategory.Pocket),
            client);
    }

    private void Decorate(SocketBase socket, ClientConfig client)
    {
        // Pockets are left to TryFillPockets, even on days when it does not run.
        if (IsPocket(socket.Category) || socket.IsAttached || !socket.Entity.IsActive)
            return;

        if (Chance.OneIn(RareCategories.Contains(socket.Category) ? RareSpawnChance : SpawnChance))
            FillWithOneOf(socket, [.. Categories[socket.Category]], client);
    }

    /// <summary>The pocket items of one type.</summary>
    internal sealed record TagSockets(BaggageInspectionRuleType Type, List<Template<Socketable>> Socketables);
}
