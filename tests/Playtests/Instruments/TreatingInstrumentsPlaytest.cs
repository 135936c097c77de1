using GateDuty.Content.Items.Instruments;
using GateDuty.Content.People;
using GateDuty.Content.People.Hair;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Tools.Grooming;
using GateDuty.Game.Voice;
using GateDuty.Playtests.Harness;
using Xunit.Abstractions;
using Rule = GateDuty.Game.Checkpoint.Rules.BaggageInspectionRuleType;

namespace GateDuty.Playtests.Instruments;

public sealed class TreatingInstrumentsPlaytest(ITestOutputHelper output) : InstrumentsPlaytest
{
    /// <summary>Right and up from between the eyes: over the hairline, round the sides, and the beard.</summary>
    private static readonly Vector2[] Scalp =
    [
        new(-0.1f, 0.06f), new(0, -0.12f), new(0, 0.13f), new(0.1f, 0.06f), new(-0.11f, -0.05f), new(0.11f, -0.05f),
        new(-0.06f, 0.12f), new(0.06f, 0.12f),
    ];

    /// <summary>All that shows above the desk.</summary>
    private static readonly Bone[] Washable =
    [
        Bone.Chest, Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand, Bone.LeftThigh, Bone.Spine, Bone.Head,
        Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand, Bone.RightThigh, Bone.Hips,
    ];

    [Fact]
    public void An_untreated_client_is_fined_for_every_condition()
    {
        using var game = StartDay(Rule.Hair, Rule.DirtyClothing, Rule.Tattoo, Rule.Drunk, Rule.Fever);

        game.Shift.PrintAndGiveTicket();

        Assert.Superset(
            new HashSet<SalaryEventType>
            {
                SalaryEventType.NoHairAdmitted, SalaryEventType.DirtyClothingAdmitted, SalaryEventType.TattoosAdmitted,
                SalaryEventType.DrunkAdmitted, SalaryEventType.FeverAdmitted,
            },
            game.Shift.Fines.ToHashSet());
    }

    [Theory]
    [InlineData("clippers")]
    [InlineData("razor")]
    public void A_shaved_client_passes(string tool)
    {
        using var game = StartDay(Rule.Hair);
        var client = game.Shift.Client;
        var clipper = Take(game, tool == "razor" ? Clippers.Razor : Clippers.Electric).Require<HairClipper>();

        Treat(game, tool, () => client.NoHair, step =>
        {
            AimAtFace(game, Scalp[step % Scalp.Length].X, Scalp[step % Scalp.Length].Y);
            Rub(game, clipper, step == 1 ? tool : null);
        });

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.NoHairAdmitted));
    }

    [Fact]
    public void The_spray_grows_shaved_hair_back()
    {
        using var game = StartDay();
        var client = game.Shift.Client;
        var whole = client.GetPaintableProgress(PaintableCategory.Hair);
        var clipper = Take(game, Clippers.Electric).Require<HairClipper>();
        AimAtFace(game, up: 0.09f);
        Rub(game, clipper);
        var cut = MathF.Abs(client.GetPaintableProgress(PaintableCategory.Hair) - whole);

        Take(game, Washing.HairGrowSpray);
        AimAtFace(game, up: 0.09f);
        game.Player.Use();
        game.Wait(1.5f);
        game.Screenshot("hair-spray");

        Assert.InRange(MathF.Abs(client.GetPaintableProgress(PaintableCategory.Hair) - whole), 0, cut / 2);
        Assert.Equal("Player hit you with instant hair grow solution", VoiceLinePrompter.Instance.LastCustomVoiceline);
    }

    [Fact]
    public void A_sponged_client_passes()
    {
        using var game = StartMuddyDay();
        var client = game.Shift.Client;
        var sponge = Take(game, Washing.BathSponge).Require<Sponge>();

        Treat(game, "sponge", () => client.Clean, step =>
        {
            game.Player.AimAt(() => MiddleOf(client, Washable[step % Washable.Length]));
            Rub(game, sponge, step == 0 ? "sponge" : null);
        });

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.DirtyClothingAdmitted));
    }

    [Fact]
    public void A_hosed_client_passes()
    {
        using var game = StartMuddyDay();
        var client = game.Shift.Client;
        Take(game, Washing.WaterPistol);

        Spray(game, "water-gun", () => client.Clean, [.. Washable.Select(bone => (Func<Vector3>)(() => MiddleOf(client, bone)))]);

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.DirtyClothingAdmitted));
    }

    [Fact]
    public void A_lasered_client_passes()
    {
        using var game = StartDay(Rule.Tattoo);
        var client = game.Shift.Client;
        Take(game, RayGuns.Laser);

        Spray(
            game,
            "laser",
            () => client.NoTattoos,
            () => MiddleOf(client, Bone.LeftHand),
            () => client.MouthTransform.Position + new Vector3(0.08f, 0.04f, 0),
            () => client.MouthTransform.Position + new Vector3(-0.08f, 0.04f, 0),
            () => MiddleOf(client, Bone.RightHand));

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.TattoosAdmitted));
    }

    [Fact]
    public void A_healed_client_passes()
    {
        using var game = StartDay(Rule.Drunk, Rule.Fever);
        var client = game.Shift.Client;
        (client.Temperature.Value, client.AlcoholLevel.Value) = (38.8f, 0.91f);
        Take(game, RayGuns.Healer);

        Spray(game, "heal-pistol", () => client is { IsDrunk: false, HasFever: false }, () => MiddleOf(client, Bone.Chest));

        Assert.False(IsFinedForAdmitting(game, SalaryEventType.FeverAdmitted));
        Assert.DoesNotContain(SalaryEventType.DrunkAdmitted, game.Shift.Fines);
    }

    /// <summary>The mud is put in set places, since how long a wash takes depends on where it has fallen.</summary>
    private static Playtest StartMuddyDay()
    {
        var game = StartDay();
        var client = game.Shift.Client;
        DayService.Instance.GetCurrentDay().Constraints = [Rule.DirtyClothing];
        game.Wait(0.5f);
        foreach (var bone in new[] { Bone.Chest, Bone.LeftForearm, Bone.Head, Bone.RightUpperArm, Bone.RightThigh })
        {
            var front = client.Ragdoll.Carrying(bone).Collider.ClosestPoint(MiddleOf(client, bone) + Vector3.Back);
            DirtCreator.Instance.DirtBrush.Draw(client, front);
            game.Wait(0.3f);
        }

        client.StartedCategories.Add(PaintableCategory.Default);
        game.Wait(1);
        return game;
    }

    private static Vector3 MiddleOf(ClientConfig client, Bone bone) => client.Ragdoll.Carrying(bone).Collider.Bounds.Center;

    private static void Rub(Playtest game, RubbingTool tool, string? screenshot = null)
    {
        game.Player.Use();
        game.Wait(0.6f);
        if (screenshot is not null)
            game.Screenshot(screenshot);
        game.WaitUntil(() => !tool.IsActive, seconds: 3);
    }

    /// <summary>Keeps the held tool running while the aim follows each spot in turn, for a second or so.</summary>
    private void Spray(Playtest game, string name, Func<bool> isDone, params Func<Vector3>[] spots)
    {
        game.Player.AimAt(spots[0]);
        game.Player.Use();
        Treat(game, name, isDone, step =>
        {
            for (var end = Time.Game + 1; Time.Game < end;)
                game.Player.AimAt(spots[step % spots.Length]() + Quaternion.Euler(0, 0, Time.Game * 400) * Vector3.Up * 0.025f);
            if (step == 0)
                game.Screenshot(name);
        });
        game.Player.StopUsing();
    }

    private void Treat(Playtest game, string name, Func<bool> isDone, Action<int> work)
    {
        const float LongestSeconds = 20;
        var start = Time.Game;
        for (var step = 0; !isDone() && Time.Game - start < LongestSeconds; step++)
            work(step);

        output.WriteLine($"The {name} took {Time.Game - start:0.0} s.");
        game.Screenshot($"{name}-done");
        Assert.True(isDone(), $"The {name} had not finished in time.");
        Assert.InRange(Time.Game - start, 5, LongestSeconds);
    }
}
