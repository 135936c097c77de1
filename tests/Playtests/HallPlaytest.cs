using GateDuty.Content.Hall;

namespace GateDuty.Playtests;

public sealed class HallPlaytest
{
    [Fact]
    public void The_player_can_walk_all_round_the_hall_but_not_out_of_it()
    {
        using var game = Playtest.Start();
        var player = game.Player;
        game.Screenshot("at the desk");

        player.WalkTo(HallLayout.Booth.SellingArea.Center with { Y = 0 });
        player.AimAt(HallLayout.Shop.Cell(4).Position);
        game.Screenshot("shop");

        player.WalkTo(new Vector3(3, 0, -2.8f));
        player.AimAt(new Vector3(4, 1.8f, 8));
        game.Screenshot("lounge");

        Vector3[] wayToExit = [new(-2, 0, -2.6f), new(-4, 0, 2), HallLayout.Exit.Doorway.Front * Vector3.Back];
        foreach (var place in wayToExit)
            player.WalkTo(place);
        player.AimAt(HallLayout.Exit.Doorway.Front * new Vector3(0, 1.6f, 2));
        game.Hold(Key.W, seconds: 2);

        Assert.InRange(player.Position.X - HallLayout.Room.Min.X, 0, 0.5f);
        Assert.Equal(0, player.Position.Y, 0.1f);
    }
}
