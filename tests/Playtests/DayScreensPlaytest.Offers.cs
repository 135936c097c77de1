/*
 * Plays the offers that interrupt a day: the VIP who blocks the desk until accepted, refused or
 * gone, the revival after a lost fight, and the revenge after a fight the player got away from.
 * StartWithVips and AwaitVip lead to an open VIP offer, and StartFight and LoseFight to a fight
 * and its loss. TakeBat accepts either bat offer by way of an advert. The helpers assert on their
 * way, so a test goes on from a checked state.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Vip;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Shell.Popups;
using GateDuty.Game.Shell.Shopping;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

// The VIP's offer, and the two offers of a bat.
public sealed partial class DayScreensPlaytest
{
    /// <summary>
    /// Both blocks in one value, so that a failed assertion shows which of the two is wrong.
    /// </summary>
    private static (bool Tickets, bool Arrest) DeskBlocks => (TicketMachine.Instance.IsBlocked, ArrestSystem.Instance.IsBlocked);

    [Fact]
    public void A_VIP_blocks_the_desk_until_accepted_with_an_advert_and_then_pays()
    {
        using var game = StartWithVips();
        var (vip, offer) = AwaitVip(game);
        Assert.False(offer.RejectButton.IsVisible);
        // Accepting is possible from the start, while refusing becomes possible only later, within
        // 3.1 seconds.
        game.WaitUntil(() => offer.RejectButton.IsVisible, seconds: 3.1f);
        game.Wait(0.3f);
        game.Screenshot("vip");

        game.Player.Press(offer.AcceptAdButton);
        // A skipped advert earns nothing: the desk stays blocked, and the same button can be
        // pressed again.
        game.SkipAdvert();
        Assert.Equal((true, true), DeskBlocks);

        game.Player.Press(offer.AcceptAdButton);
        game.WatchAdvert();
        Assert.Equal((false, false), DeskBlocks);
        Assert.False(vip.Invulnerable);

        game.Shift.PrintAndGiveTicket();
        Assert.Contains(SalaryEventType.VipClientAdmitted, Salaries.Events);
    }

    [Fact]
    public void The_VIPs_offer_hides_none_of_the_pockets_whose_outlines_give_away_what_is_in_them()
    {
        using var game = StartWithVips();
        var (vip, offer) = AwaitVip(game);
        game.WaitUntil(() => offer.RejectButton.IsVisible, seconds: 3.1f);
        game.Wait(0.3f);
        game.Screenshot("vip and pockets");

        var pockets = vip.Sockets.Where(socket => socket.Category is SocketCategory.Pocket or SocketCategory.PocketBig).ToList();
        Assert.NotEmpty(pockets);
        foreach (var button in new[] { offer.AcceptAdButton, offer.RejectButton })
        {
            // The parts of a button are merged into one rectangle, so gaps between them count as
            // covered too. A pocket is judged by its position alone, not by its size.
            var covered = OnScreen(button.GetAllInChildren<MeshRenderer>().Select(part => part.Bounds));
            foreach (var pocket in pockets)
            {
                var seen = Camera.Main!.WorldToScreenPoint(pocket.Transform.Position).Xy;
                Assert.False(covered.Contains(seen), $"{button.Name} covers {pocket}.");
            }
        }
    }

    /// <summary>The screen rectangle that a few boxes of the world cover.</summary>
    private static Area OnScreen(IEnumerable<Bounds> boxes)
    {
        // The index picks a corner: 5 gives 5 % 2 = 1 for Max.X, 5 / 2 % 2 = 0 for Min.Y and, not
        // being below 4, Max.Z. All eight are needed, since any of them can lie outermost once
        // projected.
        var corners = boxes.SelectMany(box => Enumerable.Range(0, 8).Select(i =>
            new Vector3(i % 2 == 0 ? box.Min.X : box.Max.X, i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, i < 4 ? box.Min.Z : box.Max.Z)));
        // ToList projects the corners once for both aggregates, which throw if there are no boxes.
        var onScreen = corners.Select(corner => Camera.Main!.WorldToScreenPoint(corner).Xy).ToList();
        return new Area(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_refused_VIP_leaves_and_the_next_one_makes_an_offer_of_their_own()
    {
        using var game = StartWithVips();
        var (vip, offer) = AwaitVip(game);
        game.WaitUntil(() => offer.RejectButton.IsVisible);
        game.Wait(0.3f);

        game.Player.Press(offer.RejectButton);
        Assert.Equal(ClientStates.Reject, vip.StateMachine.CurrentState);
        Assert.Equal((false, false), DeskBlocks);

        // The old offer must be gone, or AwaitVip could return it again.
        game.WaitUntil(() => !vip.Exists() && !offer.Exists());
        AwaitVip(game);
    }

    [Fact]
    public void A_VIP_who_goes_without_an_answer_frees_the_desk_but_one_who_leaves_the_line_does_not()
    {
        using var game = StartWithVips();
        var (vip, _) = AwaitVip(game);
        // This is the last in the line, while the VIP stands at the desk, so the block must
        // outlast their going.
        QueueController.Instance.Clients[^1].Entity.Destroy();
        game.Step(3);
        Assert.Equal((true, true), DeskBlocks);

        vip.StateMachine.ChangeState(ClientStates.Approve);
        Assert.Equal((false, false), DeskBlocks);

        // The change of state had to free the desk at once; a destroyed VIP gets three frames to
        // do so.
        AwaitVip(game).Vip.Entity.Destroy();
        game.Step(3);
        Assert.Equal((false, false), DeskBlocks);
    }

    [Fact]
    public void A_revived_player_gets_a_bat_and_another_round_and_the_same_bat_the_next_time()
    {
        using var game = Playtest.Start(seed: 4);
        var (client, popup) = LoseFight(game);
        game.Wait(5.6f);
        Assert.NotEqual(popup.CenterContainerPosition.Anchor, popup.MovingContainer.Anchor);
        // Only the halves are compared, so it doesn't matter on which side the client stands.
        Assert.True(IsLeftOfMiddle(PanelMiddle(popup)) != IsLeftOfMiddle(Camera.Main!.WorldToScreenPoint(popup.ClientPoint.Position).Xy),
            "The panel should stand aside on the other half of the view from the client.");
        ScreenshotInAllSizes(game, "revive");

        var bat = TakeBat(game);
        Assert.True(client.IsFighting);
        game.Screenshot("revived");
        // If the countdown still ran after the revival, the day would start again and take the
        // popup with it.
        game.Wait(7);
        Assert.Equal(0, PlayerPunchReciever.Instance.PunchCount);
        Assert.True(popup.Exists(), "The countdown must end with the popup.");

        game.Wait(3);
        // Brings the offer back directly, with no second fight to lose.
        popup.EnqueuePopupShow(immediate: true);
        game.Wait(0.5f);
        // Compares identity: the second offer must hand out the bat of the first, not another one
        // like it.
        Assert.Same(bat, TakeBat(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Declining_the_revival_or_letting_it_run_out_starts_the_day_again(bool declines)
    {
        using var game = Playtest.Start(day: 2, seed: 4);
        var (_, popup) = LoseFight(game);
        // Escape must not count as declining, and the refusal is not on offer yet.
        game.Press(Key.Escape);
        Assert.Null(game.FindButton("No thanks"));

        if (declines)
            game.Click("No thanks");
        // WaitUntil returns the seconds it took, which tells the two ways apart: under 1 after a
        // refusal, from 1 up to 11 when the countdown runs out.
        var seconds = game.WaitUntil(() => !popup.Exists(), seconds: 11);

        Assert.Equal(declines, seconds < 1);
        // Index 1 is day 2, the day the test started on.
        Assert.Equal(1, DayService.Instance.CurrentDayIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_was_hit_and_got_away_is_offered_revenge_once(bool accepts)
    {
        using var game = Playtest.Start(seed: 4);
        var client = StartFight(game);
        // The offer takes both steps: one blow received, and then enough distance from the client.
        game.WaitUntil(() => PlayerPunchReciever.Instance.PunchCount == 1);
        game.Hold(Key.S, seconds: 0.7f);
        var popup = RevengePopupController.Instance;
        game.WaitUntil(() => popup.Visible, seconds: 10);
        game.Wait(3.6f);

        if (accepts)
        {
            ScreenshotInAllSizes(game, "revenge");
            TakeBat(game);
        }
        else
        {
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }

        // Accepting takes the fight up again, while Escape must leave the client out of it.
        Assert.Equal(accepts, client.IsFighting);
        Assert.True(!popup.Visible && Cursor.IsCaptured);
    }

    private static Playtest StartWithVips() =>
        Playtest.Start(new PlaytestSetup { Seed = 4, Arrange = () => HexwellConfig.RemoteConfig.VipClientTurn = 1 });

    private static (ClientConfig Vip, VipUIController Offer) AwaitVip(Playtest game)
    {
        // A function, because the scene has to be searched anew on each poll. It goes by the
        // visible accept button, so a controller that shows no offer is passed over.
        VipUIController? Offered() => Scene.FindAll<VipUIController>().FirstOrDefault(offer => offer.AcceptAdButton.IsVisible);
        game.WaitUntil(() => Offered() is not null, seconds: 40);
        Assert.Equal((true, true), DeskBlocks);
        return (game.Shift.Client, Offered()!);
    }

    /// <summary>
    /// Gives up after 12 punches. The player returns to the same spot before each one, so being
    /// moved in between does no harm.
    /// </summary>
    private static ClientConfig StartFight(Playtest game)
    {
        var client = game.Shift.WaitForClient();
        for (var punches = 0; punches < 12 && !client.IsFighting; punches++)
        {
            game.Player.WalkTo(new Vector3(0, 0, 0.1f), within: 0.05f);
            game.Player.AimAt(() => client.MouthTransform.Position);
            game.Player.Punch();
            game.Wait(1);
        }

        Assert.True(client.IsFighting);
        return client;
    }

    private static (ClientConfig Winner, ReviveController Popup) LoseFight(Playtest game)
    {
        // The left side runs first, so the fight is on before the popup is looked up. From then on
        // the player does nothing, and the client's blows decide the fight.
        var (client, popup) = (StartFight(game), game.Find<ReviveController>());
        game.WaitUntil(() => popup.IsVisible, seconds: 12);
        Assert.False(Cursor.IsCaptured);
        return (client, popup);
    }

    private static Vector2 PanelMiddle(ReviveController popup)
    {
        var panel = popup.MovingContainer;
        return panel.Transform.TransformPoint(new Vector3(panel.Area.Center, 0)).Xy;
    }

    /// <summary>
    /// A point in the exact middle counts as right: 640 of 1280 is not left.
    /// </summary>
    private static bool IsLeftOfMiddle(Vector2 pixel) => pixel.X < Screen.Width / 2f;

    /// <summary>
    /// Needs a popup on screen that Enter accepts, which holds for the revival and the revenge
    /// alike.
    /// </summary>
    private static Pickup TakeBat(Playtest game)
    {
        game.Press(Key.Enter);
        game.WatchAdvert();
        game.Wait(0.8f);
        // IsType fails on empty hands as well as on another type.
        var bat = Assert.IsType<Pickup>(game.Player.Held);
        Assert.Equal(nameof(ItemTag.ItemBat), ItemId.Of(bat.Entity));
        // A bat that was given must not carry the ShopItem that wares have.
        Assert.Null(bat.Get<ShopItem>());
        return bat;
    }
}
