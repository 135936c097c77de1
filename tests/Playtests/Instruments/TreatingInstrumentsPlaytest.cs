/*
 * Checks that the treating tools spare the player the fines for admitting a client with a
 * forbidden condition, and that clippers and hair spray change beard and hair by the right amount.
 * A typical test starts a day with the rule in question, takes a tool, works on the client through
 * Treat and then looks for the fine. Treat also times the work and holds it to a set range. The
 * two washing tests get their client from StartMuddyDay, which applies the dirt itself.
 */
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.People;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Voice;
using GateDuty.Playtests.Harness;
using Xunit.Abstractions;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Playtests.Instruments;

public sealed class TreatingInstrumentsPlaytest(ITestOutputHelper output) : InstrumentsPlaytest
{
    [Fact]
    public void An_untreated_client_is_fined_for_every_condition()
    {
        using var game = StartDay(Rule.Hair, Rule.DirtyClothing, Rule.Tattoo, Rule.Drunk, Rule.Fever);

        game.Shift.PrintAndGiveTicket();

        // The first set must be contained in the second, so further fines beside these five are
        // allowed, while one missing fine fails the test.
        Assert.Superset(
            new HashSet<SalaryEventType>
            {
                SalaryEventType.NoHairAdmitted, SalaryEventType.DirtyClothingAdmitted, SalaryEventType.TattoosAdmitted,
                SalaryEventType.DrunkAdmitted, SalaryEventType.FeverAdmitted,
            },
            game.Shift.Fines.ToHashSet());
    }

    /// <summary>
    /// The string picks the tool, with anything but "razor" giving the electric clippers, and also
    /// names the screenshots and the timing line in Treat.
    /// </summary>
    [Theory]
    [InlineData("clippers")]
    [InlineData("razor")]
    public void A_shaved_client_passes(string tool)
    {
        using var game = StartDay(Rule.Hair);
        Take(game, tool == "razor" ? Clippers.Razor : Clippers.Electric);

        Treat(game, tool, treatments => treatments.Shave());

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.NoHairAdmitted));
    }

    /// <summary>The desk's clippers, or a pair that arrives while the client waits, as one bought in the shop does.</summary>
    [Theory]
    [InlineData("desk")]
    [InlineData("later")]
    public void A_beard_gives_way_under_the_clippers_while_they_cut_it(string clippers)
    {
        using var game = StartDay();
        var beard = BeardOf(game.Shift.Client);
        // A client without a beard has a Beard renderer with no mesh. Such clients are sent on
        // with a ticket until a bearded one comes, and the count of six keeps the search from
        // running on without end.
        for (var served = 0; beard.Mesh is null && served < 6; served++)
        {
            game.Shift.PrintAndGiveTicket();
            game.Shift.WaitForClient();
            beard = BeardOf(game.Shift.Client);
        }

        var grown = beard.Mesh!;
        if (clippers == "later")
        {
            var later = Clippers.Electric.Create(Pose.At(-0.25f, 1.1f, 0.4f));
            game.Wait(0.5f);
            game.Player.Grab(later);
        }
        else
        {
            Take(game, Clippers.Electric);
        }

        AimAtFace(game, up: -0.3f);
        game.Wait(0.5f);
        CloseUpOfBeard($"{clippers}-beard-before");
        // Holding the clippers to the face without using them must leave the very same mesh object
        // in place. This also makes the kept mesh a true "before" for the count further down.
        Assert.Same(grown, beard.Mesh);

        for (var stroke = 0; stroke < 3; stroke++)
        {
            // Strokes 0, 1 and 2 aim at -0.04, 0 and 0.04 to the side, so the clippers pass over
            // the left, middle and right of the beard.
            AimAtFace(game, right: 0.04f * (stroke - 1), up: -0.12f);
            game.Player.Use();
            game.Wait(2.5f);
        }

        AimAtFace(game, up: -0.3f);
        game.Wait(0.5f);
        CloseUpOfBeard($"{clippers}-beard-after");
        // Counts the vertices that moved, pairing them by index. This relies on the cut giving the
        // renderer another mesh with the same vertex order: if the first mesh were changed in
        // place, both sides would be equal and the count 0.
        var pressed = grown.Positions.Zip(beard.Mesh!.Positions).Count(pair => pair.First != pair.Second);
        // At least 10 vertices must have moved, but no more than half. With 1000 vertices, 10 to
        // 500 pass, so a beard that is pressed flat all over fails as surely as an untouched one.
        Assert.InRange(pressed, 10, grown.Positions.Length / 2);

        // Single throws unless exactly one renderer has this name, so a client with no beard must
        // still carry the renderer.
        static SkinnedMeshRenderer BeardOf(ClientConfig client) =>
            client.GetAllInChildren<SkinnedMeshRenderer>().Single(renderer => renderer.Entity.Name == "Beard");

        // Drawn twice as large, since a face across the desk is a small part of the picture.
        void CloseUpOfBeard(string name)
        {
            game.ResizeWindow(2560, 1440);
            var mouth = game.Shift.Client.AttentionController.EyePoint.Position + new Vector3(0, -0.05f, 0);
            game.CloseUp(name, mouth, new Vector2(800, 600));
            // The window goes back to half the width and height, so screenshots after the close-up
            // are not drawn at the larger size.
            game.ResizeWindow(1280, 720);
        }
    }

    [Fact]
    public void The_spray_grows_shaved_hair_back()
    {
        using var game = StartDay();
        var client = game.Shift.Client;

        // Otherwise one stroke through a short style counts as a shave, and the rest of it falls out too.
        HairCreator.Instance.NoHairLimit = 0;
        var whole = client.GetPaintableProgress(PaintableCategory.Hair);
        Take(game, Clippers.Electric);
        AimAtFace(game, up: 0.09f);
        new Treatments(game).Rub();
        // The absolute difference is taken, so the test does not depend on whether cutting makes
        // the progress rise or fall.
        var cut = MathF.Abs(client.GetPaintableProgress(PaintableCategory.Hair) - whole);

        Take(game, Washing.HairGrowSpray);
        AimAtFace(game, up: 0.09f);
        game.Player.Use();
        game.Wait(1.5f);
        game.Screenshot("hair-spray");

        // The spray must undo at least half of the cut. If the hair stood at 1 and the stroke took
        // it to 0.8, the cut is 0.2 and the spray has to bring it back to within 0.1 of 1.
        Assert.InRange(MathF.Abs(client.GetPaintableProgress(PaintableCategory.Hair) - whole), 0, cut / 2);
        Assert.Equal("Player hit you with instant hair grow solution", VoiceLinePrompter.Instance.LastCustomVoiceline);
    }

    [Fact]
    public void A_sponged_client_passes()
    {
        using var game = StartMuddyDay();
        Take(game, Washing.BathSponge);

        Treat(game, "sponge", treatments => treatments.Sponge());

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.DirtyClothingAdmitted));
    }

    [Fact]
    public void A_hosed_client_passes()
    {
        using var game = StartMuddyDay();
        Take(game, Washing.WaterPistol);

        Treat(game, "water-gun", treatments => treatments.Hose());

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.DirtyClothingAdmitted));
    }

    [Fact]
    public void A_lasered_client_passes()
    {
        using var game = StartDay(Rule.Tattoo);
        Take(game, RayGuns.Laser);

        Treat(game, "laser", treatments => treatments.Laser());

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.TattoosAdmitted));
    }

    [Fact]
    public void A_healed_client_passes()
    {
        using var game = StartDay(Rule.Drunk, Rule.Fever);
        // This client gets both a fever and a raised alcohol level, so one treatment has two
        // conditions to cure, and each is checked by its own fine.
        var client = game.Shift.Client;
        (client.Temperature.Value, client.AlcoholLevel.Value) = (38.8f, 0.91f);
        Take(game, RayGuns.Healer);

        Treat(game, "heal-pistol", treatments => treatments.Heal());

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.FeverAdmitted));
        Assert.DoesNotContain(SalaryEventType.DrunkAdmitted, game.Shift.Fines);
    }

    /// <summary>The mud is put in set places, since how long a wash takes depends on where it has fallen.</summary>
    private static Playtest StartMuddyDay()
    {
        var game = StartDay();
        var client = game.Shift.Client;
        // Constraints is replaced, not added to, so dirty clothing is the only one left on the
        // day.
        DayService.Instance.GetCurrentDay().Constraints = [Rule.DirtyClothing];
        game.Wait(0.5f);
        foreach (var bone in new[] { Bone.Chest, Bone.LeftForearm, Bone.Head, Bone.RightUpperArm, Bone.RightThigh })
        {
            // Starting one unit from the middle of the bone along Vector3.Back, the closest point
            // of the collider lies on the surface that faces that way, so the brush draws on the
            // outside of the body.
            var front = client.Ragdoll.Carrying(bone).Collider.ClosestPoint(Treatments.MiddleOf(client, bone) + Vector3.Back);
            DirtCreator.Instance.DirtBrush.Draw(client, front);
            game.Wait(0.3f);
        }

        // The brush is driven directly here, so the test itself enters the category among those
        // started on this client.
        client.StartedCategories.Add(PaintableCategory.Default);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Runs one treatment with a fresh Treatments, whose AtWork callback takes a screenshot of the
    /// work, and takes another when it is done. The time is measured in game time around the
    /// treatment.
    /// </summary>
    private void Treat(Playtest game, string name, Action<Treatments> treat)
    {
        var start = Time.Game;
        treat(new Treatments(game) { AtWork = () => game.Screenshot(name) });

        // Written before the range is checked, so a run that fails still reports its time.
        output.WriteLine($"The {name} took {Time.Game - start:0.0} s.");
        game.Screenshot($"{name}-done");
        // The lower bound catches a treatment that returns almost at once, the upper one a tool
        // that has become too slow: 4.9 s and 21 s both fail.
        Assert.InRange(Time.Game - start, 5, 20);
    }
}
