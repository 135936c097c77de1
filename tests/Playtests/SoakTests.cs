/*
 * Plants known faults in a soak and expects a SoakFailure that names each one. The first test
 * steps the game by hand, while the second leaves a whole day to SoakRun and then tries
 * GrowthWatch by itself.
 */
using GateDuty.DevTools.Soak;
using GateDuty.Game.Checkpoint.Tickets;

namespace GateDuty.Playtests;

/// <summary>A soak that passes says something only if a broken game fails it.</summary>
public sealed class SoakTests
{
    private static readonly SoakSettings OneQuietDay = new(Days: 1, Seed: 1, FirstDay: 2, MischiefSeconds: 0, IsVerbose: false);

    [Fact]
    public void An_exception_or_a_pose_that_is_no_number_fails_on_its_frame()
    {
        using var game = new SoakedGame(OneQuietDay);
        game.Attempt("Reach the menu", () => game.Step());

        Log.Exception(new InvalidOperationException("Planted"));
        Assert.Contains("Planted", Assert.Throws<SoakFailure>(() => game.Step()).Message);

        new Entity("Parent").AddChild("Lost", new Vector3(float.NaN, 0, 0));
        Assert.Contains("Lost", Assert.Throws<SoakFailure>(() => game.Step()).Message);
    }

    [Fact]
    public void A_day_without_tickets_is_stuck_and_a_scene_that_stays_is_a_leak()
    {
        var impatient = OneQuietDay with { PatienceSeconds = 20 };
        using var game = new SoakedGame(impatient);
        // Runs on each scene load, including scenes without a machine, hence the null check. With
        // no tickets the day cannot end, and 20 seconds of patience keeps the wait short.
        Scene.Loaded += () => TicketMachine.Existing?.Block();
        Assert.Contains("can no longer be finished", Assert.Throws<SoakFailure>(new SoakRun(game, impatient).Play).Message);

        // The scene is never left between counts, so the third census finds it still held and
        // throws.
        var growth = new GrowthWatch();
        growth.TakeCensus();
        growth.TakeCensus();
        Assert.Contains("still holds", Assert.Throws<SoakFailure>(growth.TakeCensus).Message);
    }
}
