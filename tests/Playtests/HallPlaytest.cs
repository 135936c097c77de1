/*
 * Checks the hall from the player's side: where they can walk, and whether the rules board can be
 * read from the desk. The walking test steers the player to fixed places and then pushes on at the
 * exit. The board test spreads points over the board, projects them to a screen rectangle through
 * one OnScreen overload, compares it with the overlay rectangles from the other, and then casts
 * rays to the same points.
 */
using GateDuty.Content.Hall;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Phone.DayEnd;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Playtests;

public sealed class HallPlaytest
{
    [Fact]
    public void The_player_can_walk_all_round_the_hall_but_not_out_of_it()
    {
        using var game = Playtest.Start();
        var player = game.Player;
        game.WaitUntil(() => !Scene.FindAll<OpeningFade>().Any());
        game.Screenshot("at the desk");

        player.WalkTo(HallLayout.Booth.SellingArea.Center with { Y = 0 });
        player.AimAt(HallLayout.Shop.Cell(4).Position);
        game.Screenshot("shop");

        player.WalkTo(new Vector3(3, 0, -2.8f));
        player.AimAt(new Vector3(4, 1.8f, 8));
        game.Screenshot("lounge");

        // The last stop is one unit back from the doorway's front, in that pose's own axes; the
        // aim below uses the same pose, so W pushes straight at the exit.
        Vector3[] wayToExit = [new(-2, 0, -2.6f), new(-4, 0, 2), HallLayout.Exit.Doorway.Front * Vector3.Back];
        foreach (var place in wayToExit)
            player.WalkTo(place);
        player.AimAt(HallLayout.Exit.Doorway.Front * new Vector3(0, 1.6f, 2));
        game.Hold(Key.W, seconds: 2);

        // A negative difference would put the player beyond the wall, and one above 0.5 would mean
        // they never reached the exit.
        Assert.InRange(player.Position.X - HallLayout.Room.Min.X, 0, 0.5f);
        Assert.Equal(0, player.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_rules_board_reads_whole_from_the_desk_clear_of_the_corner_that_holds_the_day(int width, int height)
    {
        using var game = Playtest.Start(day: 4);
        game.ResizeWindow(width, height);
        game.Wait(0.5f);
        game.Screenshot($"rules board-{width}x{height}");

        // Measured after the resize, since the projected pixels depend on the window.
        var board = OnScreen(RulesBoardPoints());
        Assert.True(board.Min.X > 0 && board.Min.Y > 0 && board.Max.X < width && board.Max.Y < height,
            $"The rules board, at {board.Min}..{board.Max}, runs off the screen.");
        var day = game.Find<MobileCanvasController>().LevelText.Transform.Parent!.Entity;
        foreach (var (name, pill) in new[] { ("The day", day), ("The day's progress", game.Find<ProcessedClientsView>().Entity) })
        {
            var covered = OnScreen(pill);
            // Rectangles overlap only when their spans cross on both axes. Merely touching does
            // not count: a board ending at X 900 and a pill starting at 900 fail the strict
            // comparison.
            var overlaps = board.Min.X < covered.Max.X && covered.Min.X < board.Max.X
                && board.Min.Y < covered.Max.Y && covered.Min.Y < board.Max.Y;
            Assert.False(overlaps, $"{name}, at {covered.Min}..{covered.Max}, covers the rules board at {board.Min}..{board.Max}.");
        }

        var eye = Camera.Main!.Transform.Position;
        foreach (var point in RulesBoardPoints())
        {
            // Just short of the board, whose own stand would stop the ray.
            var toPoint = point - eye;
            var isHidden = PhysicsQuery.Raycast(new Ray(eye, toPoint), out var hit, toPoint.Length() - 0.2f, triggers: false);
            Assert.False(isHidden, $"{(isHidden ? hit.Collider.Entity.Name : "")} stands between the desk and the rules board.");
        }
    }

    /// <summary>
    /// Points in rows and columns over the board, from the top of the heading's plate to the foot of the weight plate under
    /// it, side to side; the outer ones on its edges.
    /// </summary>
    private static Vector3[] RulesBoardPoints()
    {
        const int Steps = 6;
        var face = HallLayout.RulesBoard.Face;
        // Half extents from the middle of the face, with 0.07 more at each side and 0.31 more
        // above and below to take in the plates.
        var half = HallLayout.RulesBoard.Size / 2 + new Vector2(0.07f, 0.31f);
        // Six steps give seven values, -1, -2/3 and so on to 1, hence 49 points. The cast matters:
        // whole-number division would give 0 for all but the last step.
        var across = Enumerable.Range(0, Steps + 1).Select(step => Maths.Lerp(-1, 1, step / (float)Steps)).ToArray();
        return [.. across.SelectMany(x => across.Select(y => face * new Vector3(half * new Vector2(x, y), 0)))];
    }

    private static (Vector2 Min, Vector2 Max) OnScreen(Vector3[] world)
    {
        var points = world.Select(point => Camera.Main!.WorldToScreenPoint(point).Xy).ToArray();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>The screen's pixels that a rectangle of an overlay covers.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(Entity hud)
    {
        var area = hud.Rect.Area;
        // Two opposite corners suffice for an upright rectangle; the Min and Max below put them in
        // order should the transform flip an axis.
        Vector3[] corners = [new(area.Min, 0), new(area.Max, 0)];
        var points = corners.Select(corner => hud.Transform.TransformPoint(corner).Xy).ToArray();
        return (Vector2.Min(points[0], points[1]), Vector2.Max(points[0], points[1]));
    }
}
