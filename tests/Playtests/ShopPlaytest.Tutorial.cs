/*
 * Plays the first day by obeying the tutorial, and checks where its hint panel and arrows stand.
 * Follow is the player who knows nothing else: it walks to the arrow's target, aims, presses the
 * key that the panel shows and waits for the hint to change. The layout tests turn the view or
 * resize the window, convert rectangles to screen pixels with OnScreen and look for overlaps.
 * Panel is looked up afresh at each use and serves them all.
 */
using GateDuty.Content.Hall;
using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Phone.Money;
using GateDuty.Game.Phone.Tutorial;
using GateDuty.Game.Phone.Widgets;

using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Playtests;

public sealed partial class ShopPlaytest
{
    /// <summary>
    /// Inactive objects are included because the panel is switched off when there is no hint, and
    /// the tests have to see that state too.
    /// </summary>
    private static TutorialPanel Panel => Scene.Find<TutorialPanel>(includeInactive: true)!;

    [Fact]
    public void A_new_player_gets_through_the_first_day_on_hints_and_arrows_alone()
    {
        using var game = Playtest.Start(new PlaytestSetup { Seed = 2 });
        var (tutorial, savings, hints) = (game.Find<TutorialSystem>(), Savings, new List<string>());
        while (DayService.Instance.ProcessedClients < DayService.Instance.GetCurrentDay().AmountOfClientToCompleteDay)
        {
            // Without a limit, two hints that lead back to each other would keep the loop running
            // for ever. The message lists the hints followed so far.
            Assert.True(hints.Count < 40, $"The hints go round in circles: {string.Join(", ", hints)}");
            game.WaitUntil(() => Panel.TargetText != "", seconds: 60, "a hint");
            // The text is read two steps after it first appears, so that a hint replaced straight
            // away is not the one followed.
            game.Step(2);
            var hint = Panel.TargetText;
            // Hints recur with later clients, so only the first time each one appears is
            // photographed.
            Follow(game, tutorial, hint, photograph: !hints.Contains(hint));
            hints.Add(hint);
        }

        // Only the beginning and the end of the list are fixed; what lies between depends on the
        // clients.
        Assert.Equal(["Open case", "Take illegal item", "Sell an item"], hints.Take(3));
        Assert.Equal(["Print a ticket", "Pick up a ticket", "Give a ticket to client"], hints.TakeLast(3));
        Assert.True(Savings > savings);
        game.Shift.WaitForPayslip();
        Assert.Empty(game.Shift.Fines);
        Assert.False(Panel.Entity.IsActive);

        game.Shift.ClaimSalary();
        game.Shift.StartNextDay();
        game.Shift.WaitForClient();
        game.Wait(0.5f);
        // The second day has a client at the desk, the very moment when the first day gave hints,
        // and must show neither panel nor arrow.
        Assert.False(Panel.Entity.IsActive);
        Assert.Null(Scene.Find<WorldArrow>());
    }

    [Fact]
    public void A_prop_taken_from_an_overweight_case_is_to_be_sold_rather_than_put_back()
    {
        using var game = Playtest.Start();
        var shift = game.Shift;
        // At least two items against a weight limit of 1 make the case overweight, and empty
        // pockets leave nothing else for the tutorial to point at.
        shift.Arrange(day => day with
        {
            BagMaxWeight = 1,
            BagItemAmountRange = (2, 3),
            ItemPossibilities = [new(Rule.Liquids, 1)],
            PocketItemPossibilities = [],
        });
        shift.WaitForClient();
        shift.OpenSuitcase();
        game.WaitUntil(() => Panel.TargetText == TutorialHints.Overweight, seconds: 3);

        game.Player.Grab(shift.Suitcase.GetAllProps()[0].Pickup);
        game.Step(2);
        game.Screenshot("overweight-held");

        // With the prop in hand the hint has to move on to selling, not ask for it to be returned
        // to the case.
        Assert.Equal(TutorialHints.Sell, Panel.TargetText);
    }

    [Fact]
    public void The_edge_arrow_shows_the_shorter_way_round_and_a_hint_survives_the_last_one_hiding()
    {
        using var game = Playtest.Start();
        game.Shift.WaitForClient();
        game.WaitUntil(() => Panel.TargetText != "", seconds: 2);
        var arrow = game.Find<OffscreenArrow>();
        // Height is dropped so that the turns below are purely sideways and keep the view level.
        var toCase = (arrow.Target!.Position - game.Player.Eye.Position) with { Y = 0 };
        // Positive turns put the target on the left, where X is negative. At 150 the way back is
        // 150 degrees to the left against 210 to the right, so the arrow must be on the left.
        foreach (var (turn, side) in new[] { (80, -1), (150, -1), (-150, 1), (-80, 1) })
        {
            game.Player.AimAt(game.Player.Eye.Position + Quaternion.Euler(0, turn, 0) * toCase);
            Assert.True(arrow.ArrowUI.Entity.IsActive);
            Assert.Equal(side, MathF.Sign(arrow.ArrowUI.AnchoredPosition.X));
        }

        game.Screenshot("edge arrow");
        game.Player.AimAt(arrow.Target.Position);
        Assert.False(arrow.ArrowUI.Entity.IsActive);

        // The panel is told to hide while its hint still applies. Half a second later it must be
        // active and at full size, so the hiding may not run to its end over the hint.
        Panel.Hide();
        game.Wait(0.5f);
        Assert.True(Panel.Entity.IsActive);
        Assert.Equal(1, Panel.Transform.LocalScale.X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void The_edge_arrow_keeps_off_the_buttons_at_the_sides_of_the_screen(int width, int height)
    {
        using var game = Playtest.Start();
        game.Shift.WaitForClient();
        game.WaitUntil(() => Panel.TargetText != "", seconds: 2);
        game.ResizeWindow(width, height);
        var arrow = game.Find<OffscreenArrow>();
        var toTarget = (arrow.Target!.Position - game.Player.Eye.Position) with { Y = 0 };
        // Seventeen directions, 20 degrees apart. In those where the target is in view the arrow
        // is off, and there is nothing to compare.
        for (var turn = -160; turn <= 160; turn += 20)
        {
            game.Player.AimAt(game.Player.Eye.Position + Quaternion.Euler(0, turn, 0) * toTarget + Vector3.Up * 0.6f);
            if (!arrow.ArrowUI.Entity.IsActive)
                continue;

            if (turn == -140)
                game.Screenshot($"edge arrow-{width}x{height}");
            var shown = OnScreen(arrow.ArrowUI);
            foreach (var button in ButtonsOnScreen())
            {
                var overlap = shown.Intersected(OnScreen(button)).Size;
                // Rectangles overlap only when the common part has size in both directions, so an
                // arrow that merely touches a button's edge passes.
                Assert.False(overlap.X > 0 && overlap.Y > 0, $"Turned {turn}, the arrow covers {button.Entity.Name} at {width}x{height}.");
            }
        }
    }

    /// <summary>The buttons of the overlays that can be clicked now.</summary>
    private static IEnumerable<UiRect> ButtonsOnScreen() =>
        from button in Scene.FindAll<IClickable>().OfType<Component>()
        where button.Entity.IsActive && button.Get<UiRect>() is { Canvas.IsInWorld: false }
        select button.Require<UiRect>();

    [Fact]
    public void The_hint_keeps_clear_of_faces_and_of_the_corner_widgets_in_wide_and_tall_windows()
    {
        using var game = Playtest.Start();
        var client = game.Shift.WaitForClient();
        game.WaitUntil(() => Panel.TargetText != "", seconds: 2);
        // The parent is measured, not the number alone, so that the whole widget must stay clear;
        // the day's label is treated likewise.
        var counter = game.Find<MoneyUIService>().MoneyCounter.Transform.Parent!.Get<UiRect>()!;
        var day = game.Find<MobileCanvasController>().LevelText.Transform.Parent!.Get<UiRect>()!;
        var progress = game.Find<ProcessedClientsView>().Require<UiRect>();
        // The chest is 1.3 above the seller's position, so this point is 1.7 above it.
        var sellersFace = SellersChest + Vector3.Up * 0.4f;
        foreach (var (width, height) in new[] { (720, 1280), (1920, 1080), (1024, 768), (1280, 720) })
        {
            game.ResizeWindow(width, height);
            // At the pockets, and at the counter below, the faces come to the top of the screen.
            game.Player.AimAt(() => client.ChestRigidbody.Position + Vector3.Down * 0.45f);
            // The panel gets half a second to settle after the resize and the turn, since its
            // rectangle is measured next.
            game.Wait(0.5f);
            game.Screenshot($"hint at the desk-{width}x{height}");
            var hint = OnScreen(Panel.Get<UiRect>()!);
            foreach (var (name, widget) in new[] { ("money counter", counter), ("day", day), ("day's progress", progress) })
            {
                var overlap = hint.Intersected(OnScreen(widget)).Size;
                Assert.False(overlap.X > 0 && overlap.Y > 0, $"The hint covers the {name} at {width}x{height}.");
            }

            AssertUncovered(hint, client.HeadRigidbody.Position, $"The hint covers the client's face at {width}x{height}.");
        }

        game.Player.WalkTo(AtBooth);
        game.Player.AimAt(HallLayout.Booth.Counter.Position);
        game.Wait(0.5f);
        game.Screenshot("hint at the booth");
        AssertUncovered(OnScreen(Panel.Get<UiRect>()!), sellersFace, "The hint covers the seller's face.");
    }

    /// <summary>
    /// Fails when a point of the world shows within half a face's breadth of the rectangle. The view keeps its height in a
    /// wide window and its width in a tall one, so that breadth goes with the smaller side.
    /// </summary>
    private static void AssertUncovered(Area area, Vector3 point, string message)
    {
        // The point is projected by the current camera, so the player must already be looking the
        // way the check needs.
        var onScreen = Camera.Main!.WorldToScreenPoint(point).Xy;
        // The margin is 57.6 pixels at both 1280 by 720 and 720 by 1280, and 86.4 at 1920 by 1080.
        Assert.False(area.Grown(0.08f * MathF.Min(Screen.Width, Screen.Height)).Contains(onScreen), message);
    }

    /// <summary>Around all four corners, since the rectangle may be turned.</summary>
    private static Area OnScreen(UiRect rect)
    {
        var (min, max) = (rect.Area.Min, rect.Area.Max);
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        // Each corner is transformed by itself and the result is the upright box around all four.
        // A square of 100 turned by 45 degrees therefore gives a box about 141 wide.
        var onScreen = corners.Select(corner => rect.Transform.TransformPoint(new Vector3(corner, 0)).Xy).ToList();
        return new Area(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    /// <summary>Goes where the arrow is, and presses the key that the hint shows.</summary>
    private static void Follow(Playtest game, TutorialSystem tutorial, string hint, bool photograph)
    {
        // The target is taken once, before walking, so that the whole action concerns one object
        // even if the arrow moves on.
        var (player, target) = (game.Player, tutorial.OffscreenArrow.Target!);
        // An arrow further back than the desk means the booth. Otherwise the player stays at the
        // desk and only moves sideways within reach: a target at X 1.2 is approached from 0.6.
        var isForBooth = tutorial.Arrow.Position.Z < BehindDesk.Z;
        player.WalkTo(isForBooth ? AtBooth : new Vector3(Math.Clamp(target.Position.X, -0.5f, 0.6f), 0, 0), within: 0.15f);
        // A pickup is aimed at directly and the ticket button at its outline while that is lit.
        // Anything else is sought just below the arrow, through a function, because the arrow may
        // move.
        if (target.Get<Pickup>() is { } item)
            player.AimAt(item);
        else if (tutorial.PrintTicketButtonOutline.Entity.IsActive)
            player.AimAt(tutorial.PrintTicketButtonOutline.Transform.Position);
        else
            player.AimAt(() => tutorial.Arrow.Position + Vector3.Down * 0.1f);

        game.Wait(0.6f);
        // The picture is named after the hint up to its first exclamation mark, or after the whole
        // text when it has none.
        if (photograph)
            game.Screenshot(hint.Split('!')[0]);
        // The panel has a child named after the key E. When it is switched off, the hint asks for
        // a click instead.
        var isClick = !Panel.Transform.FindChild(nameof(Key.E))!.Entity.IsActive;
        game.Press(isClick ? Key.MouseLeft : Key.E);
        // Any change of text counts as done, including its becoming empty, so a hint that stays
        // after the key press fails within 3 seconds.
        game.WaitUntil(() => Panel.TargetText != hint, seconds: 3, $"\"{hint}\" to be done");
        // Opening the case and printing a ticket get a further 1.1 seconds before the caller reads
        // the next hint.
        if (hint == TutorialHints.OpenCase || hint == TutorialHints.PrintTicket)
            game.Wait(1.1f);
    }
}
