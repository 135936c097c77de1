/*
 * Plays a whole day through the simulated player, taking clients one at a time until the day's
 * number has been processed. For each one Work empties the suitcase of what is banned or too
 * heavy, removes banned belongings, treats the day's rules in their listed order and hands over
 * the ticket. Nearly every step comes down to Reach, which gets an item into the hand, and to
 * Shift.DropBehind, which empties the hand for the next. The loops ask the game again after each
 * action instead of keeping their own tally, and RulesMet gathers the rules that came up.
 */
using System.Globalization;
using GateDuty.Content.Hall;
using GateDuty.Engine.Input;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Tools.Meters;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.DevTools.Driving;

/// <summary>Works one day by the book: reads the rules, and puts every client right with what is on the desk.</summary>
internal sealed class CarefulPlayer(GameDriver game)
{
    private const float FeverReading = 37;
    private const float DrunkReading = 0.8f;
    private const int PatientTries = 8;

    /// <summary>Seconds.</summary>
    private const float LongestDay = 360;

    private static readonly SocketCategory[] OnTheHead =
        [SocketCategory.Hat, SocketCategory.Helmet, SocketCategory.Mask, SocketCategory.Glasses];

    private readonly DayDefinition _day = DayService.Instance.GetCurrentDay();

    /// <summary>Called whenever the work is worth a picture, with the rule that is being met.</summary>
    public Action<Rule>? AtWork { get; init; }

    /// <summary>The rules that somebody would have been fined under.</summary>
    public HashSet<Rule> RulesMet { get; } = [];

    private Player Player => game.Player;

    private Shift Shift => game.Shift;

    private ClientConfig Client => Shift.Client;

    /// <summary>
    /// Alternates the tools, so that a day with enough clients tries both: with 0 processed a dirty
    /// client is hosed, with 1 the next is sponged.
    /// </summary>
    private bool IsSecondOfAPair => DayService.Instance.ProcessedClients % 2 == 1;

    /// <summary>Until the last pass of the day has been given.</summary>
    public void Work()
    {
        while (DayService.Instance.ProcessedClients < _day.AmountOfClientToCompleteDay)
        {
            if (Shift.WaitForClient() is { IsVip: true, IsVipAdWatched: false })
                Shift.AcceptVip();
            SearchSuitcase();
            Frisk();
            foreach (var rule in _day.Constraints)
                Treat(rule);
            Shift.PrintAndGiveTicket();
        }
    }

    private void SearchSuitcase()
    {
        Shift.OpenSuitcase();
        // The list is read anew on each turn, so the loop ends only when the game itself no longer
        // reports anything banned.
        while (Shift.BannedProps is [var banned, ..])
        {
            Player.AimAt(Player.MiddleOf(banned));
            Meet(banned.Type);
            Remove(banned.Pickup);
        }

        // Taking the heaviest first keeps removals few: with a limit of 10 and props of 6, 5 and
        // 3, removing the 6 leaves 8 and the search is over. A bag exactly at the limit passes.
        while (Shift.Suitcase.TotalWeight > _day.BagMaxWeight)
            Remove(Shift.Suitcase.GetAllProps().MaxBy(prop => prop.Mass)!.Pickup);
    }

    private void Frisk()
    {
        Player.WalkTo(HallLayout.PlayerStart.Position);
        while (Shift.BannedBelongings is [var banned, ..])
        {
            // Recorded directly and not through Meet, so AtWork is not called for belongings.
            RulesMet.Add(banned.Type);
            Remove(banned.Pickup);
        }
    }

    private void Treat(Rule rule)
    {
        var treatments = new Treatments(game) { AtWork = () => Meet(rule) };
        // A client who already complies matches no case and is left alone.
        switch (rule)
        {
            case Rule.Hair when !Client.NoHair:
                BareTheHead();
                var hasRazor = _day.AvailableTools.Contains(ItemTag.ItemRazor);
                With(hasRazor && IsSecondOfAPair ? ItemTag.ItemRazor : ItemTag.ItemHairClippers, treatments.Shave);
                break;
            case Rule.Tattoo when !Client.NoTattoos:
                BareTheHead();
                With(ItemTag.ItemTatooRemover, treatments.Laser);
                break;
            // Must stand before the plain case below, which would otherwise take every dirty
            // client.
            case Rule.DirtyClothing when !Client.Clean && IsSecondOfAPair:
                With(ItemTag.ItemSponge, treatments.Sponge);
                break;
            case Rule.DirtyClothing when !Client.Clean:
                With(ItemTag.ItemWaterGun, treatments.Hose);
                break;
            // These guards do the measuring, tools and all, and each runs only for its own rule. A
            // reading of exactly 37 is treated, while a breath reading of exactly 0.8 is not.
            case Rule.Fever when TakeTemperature() >= FeverReading:
            case Rule.Drunk when TestBreath() > DrunkReading:
                With(ItemTag.ItemHealPistol, treatments.Heal);
                break;
            case Rule.Flies:
                SquashFlies();
                break;
        }
    }

    private void BareTheHead()
    {
        // Left as a lazy query on purpose: each FirstOrDefault looks at the sockets again. A list
        // made here would go on offering the item that was just removed.
        var worn = Client.Sockets.Where(socket => OnTheHead.Contains(socket.Category)).SelectMany(socket => socket.Socketables);
        while (worn.FirstOrDefault() is { } item)
            Remove(item.Pickup);
    }

    private void SquashFlies()
    {
        while (Client.Flies is [var fly, ..])
        {
            Reach(fly.Pickup);
            Meet(Rule.Flies);
            Player.Use();
            game.WaitUntil(() => !fly.Exists(), seconds: 2, "the fly to be squashed");
        }
    }

    /// <summary>Degrees Celsius, as the display shows them.</summary>
    private float TakeTemperature()
    {
        BareTheHead();
        var thermometer = Take(ItemTag.ItemThermometer).Require<Thermometer>();
        Player.AimAt(() => Client.AttentionController.EyePoint.Position + Vector3.Up * 0.04f);
        Player.Use();
        // The display needs time to settle before its first line is parsed.
        game.Wait(1.5f);
        var reading = float.Parse(thermometer.Label.Text.Split('\n')[0], CultureInfo.InvariantCulture);
        Shift.DropBehind();
        return reading;
    }

    private float TestBreath()
    {
        var tester = Take(ItemTag.ItemBreathalyzer);
        Player.AttachTo(Client.MouthSocket);
        // The socket lets go only after the test, so this doubles as the sign that the arrow can
        // be read.
        game.WaitUntil(() => Client.MouthSocket.CanUnattach, seconds: 5, "the breath test to end");
        var reading = tester.Require<Alcotester>().Arrow.Value;
        // The tester is in the client's mouth by now, not in the hand, so it has to be fetched
        // before it can be dropped.
        Remove(tester);
        return reading;
    }

    private void With(ItemTag tool, Action work)
    {
        Take(tool);
        work();
        Shift.DropBehind();
    }

    /// <summary>A tool that was dropped takes a few seconds to find its way back to the desk.</summary>
    private Pickup Take(ItemTag tag)
    {
        GameDriver.Expect(_day.AvailableTools.Contains(tag), $"The day's rules call for {tag}, which the day does not have.");
        var copies = Scene.FindAll<Pickup>().Where(item => item.Id?.Tags.Contains(tag) == true).ToList();
        // The copies are listed once, but their positions are checked on every frame, so one that
        // is still on its way back is noticed when it arrives.
        game.WaitUntil(() => copies.Exists(IsOnDesk), seconds: 10, $"{tag} to be on the desk");
        var tool = copies.First(IsOnDesk);
        Reach(tool);
        return tool;
    }

    private void Remove(Pickup item)
    {
        // Ends the loops that call this when the game keeps reporting something to remove.
        GameDriver.Expect(Time.SinceSceneLoad < LongestDay, $"The day goes on for ever, with {item} in the way.");
        Reach(item);
        Shift.DropBehind();
    }

    /// <summary>Gets it into the hand, clearing away what lies in front of it and waiting for a fidgeting client.</summary>
    private void Reach(Pickup item)
    {
        Player.WalkUpTo(item);
        for (var tries = 0; tries < PatientTries; tries++)
        {
            if (!Player.TryAimAt(item))
                Player.AimAt(() => Player.MiddleOf(item));
            // Takes whichever pickup is under the cursor, even a wrong one. That one is dropped
            // behind further down, which clears the view for the next try.
            if (Player.Hovered is Pickup && MobileInput.Instance.GrabButton.CanClick)
                game.Press(Key.E);
            game.Wait(0.5f);
            game.WaitUntil(() => !item.IsInAttraction, seconds: 2);
            if (Player.Held == item)
                return;
            if (Player.Held is not null)
                Shift.DropBehind();
        }

        // The last resort after eight tries.
        Player.Grab(item);
    }

    private static bool IsOnDesk(Pickup item) =>
        HallLayout.Desk.ToolPlaces.Any(place => Vector3.Distance(place.Position, item.Transform.Position) < 0.3f);

    private void Meet(Rule rule)
    {
        // A rule is stored once however often it is met, but AtWork is called each time.
        RulesMet.Add(rule);
        AtWork?.Invoke(rule);
    }
}
