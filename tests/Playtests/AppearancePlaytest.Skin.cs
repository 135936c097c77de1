/*
 * Plays with the marks a client can carry (hair, tattoos, mud, bruises, lost teeth and flies) in a
 * running game, and checks the game's verdict against the painted texels. The hair, tattoo and mud
 * tests stand models in a row with Stand, dab them through Stroke, and compare flags such as
 * NoHair with the count from Showing, which reads the paint layers back. The punch and fly tests
 * instead start a seeded game and use the client that AtTheDesk waits for.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.People;
using GateDuty.Content.People.Hair;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Injuries;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.States;
using GateDuty.Playtests.Harness;
using GateDuty.Playtests.Stages;

namespace GateDuty.Playtests;

// Hair, tattoos, mud, bruises, teeth and flies.
public sealed partial class AppearancePlaytest
{
    /// <summary>
    /// Offset of the channel within a texel, which Showing compares with the byte index modulo
    /// Texture.BytesPerPixel. Hair is counted in red; tattoos, mud and bruises are counted in
    /// green.
    /// </summary>
    private const int Red = 0;
    private const int Green = 1;

    /// <summary>
    /// A partial shave must leave NoHair false and a full one must turn it true with no red texel
    /// left, so the flag can neither come early nor hide a remnant.
    /// </summary>
    [Fact]
    public void Every_hair_style_breaks_the_rule_until_it_is_shaved_from_the_front_and_then_none_is_left()
    {
        using var game = Playtest.StartIn(Salon.Build);
        Salon.LeaveNothingToChance();
        var clipper = new Entity("Clipper").Add(Brushes.Clipper());
        // Male styles take passengers 0 to 3 and female styles 4 to 7, repeating every four. A
        // male style is paired with the beard at its own index, so Beards.All needs at least as
        // many entries as HairStyles.Male.
        Look[] looks =
        [
            .. HairStyles.Male.Select((style, i) => Model(i % 4) with { Hair = style, Beard = Beards.All[i] }),
            .. HairStyles.Female.Select((style, i) => Model(4 + i % 4) with { Hair = style }),
        ];
        // Both lists are x and y offsets from the middle of the head, with z left at zero.
        Vector2[] face = [new(0, -0.13f), new(-0.1f, -0.08f), new(0.1f, -0.08f)];
        Vector2[] hairline = [new(0, 0.14f), new(-0.08f, 0.115f), new(0.08f, 0.115f), new(-0.12f, 0.04f), new(0.12f, 0.04f)];

        // Four models stand at a time, the last row holding whatever remains, and the batch number
        // keeps the screenshot names apart.
        foreach (var (batch, row) in looks.Chunk(4).Index())
        {
            var models = Stand(game, row);
            Salon.LookAt(0, 1.5f, fromMetres: 2.7f);
            game.Screenshot($"hair-{batch}-untouched");
            Assert.All(models, model => Assert.False(model.NoHair));

            // The whole face and a single place of the hairline are shaved here. The other four
            // hairline places are still untouched, so the rule must still be broken.
            Shave(models, [.. face, hairline[1]]);
            game.Screenshot($"hair-{batch}-begun");
            Assert.All(models, model => Assert.False(model.NoHair));

            foreach (var model in models)
            {
                Shave([model], hairline);
                game.Wait(0.9f);
            }

            game.Screenshot($"hair-{batch}-shaved");
            Assert.All(models, model => Assert.Equal((true, 0), (model.NoHair, Showing(model, PaintableCategory.Hair, Red))));
            Dismiss(game, models);
        }

        // The Select is deferred and Stroke steps a frame after each dab, so the middle of the
        // head is measured again for each place and follows a head that moves.
        void Shave(ClientConfig[] models, Vector2[] places)
        {
            foreach (var model in models)
                Stroke(game, clipper, model, places.Select(place => MiddleOfHead(model) + new Vector3(place, 0)));
        }
    }

    [Fact]
    public void Every_tattoo_breaks_the_rule_until_all_three_are_lasered_and_then_no_ink_is_left()
    {
        using var game = Playtest.StartIn(Salon.Build);
        Salon.LeaveNothingToChance();
        var (laser, artist) = (new Entity("Laser").Add(Brushes.Laser()), TatooCreator.Instance);
        // Two rounds of four cover passengers 0 to 7. Face designs run on from round to round
        // through first + i, while the hand designs 0 to 3 are used in both.
        foreach (var first in new[] { 0, 4 })
        {
            var models = Stand(game, [.. Enumerable.Range(first, 4).Select(Model)]);
            // The artist is a shared instance, so its three lists are cut down to one design each
            // just before a model is inked, which leaves it no choice of design.
            foreach (var (i, model) in models.Index())
            {
                (artist.Face, artist.HandLeft, artist.HandRight) =
                    ([Tattoos.Face[first + i]], [Tattoos.HandLeft[i]], [Tattoos.HandRight[i]]);
                artist.Run(artist.InitClient(model, Forcing(BaggageInspectionRuleType.Tattoo)));
                // These frames pass before the next turn of the loop replaces the artist's lists.
                game.Step(8);
            }

            Salon.LookAt(0, 1.25f, fromMetres: 2.7f);
            game.Screenshot($"tattoos-{first}");
            Salon.LookAt(-0.66f, 1.5f, fromMetres: 1.3f);
            game.Screenshot($"tattoos-{first}-close");
            foreach (var (i, model) in models.Index())
            {
                // The cheek side follows the index: models 0 and 2 are lasered at +0.075, models 1
                // and 3 at -0.075.
                var cheek = MiddleOfHead(model) + new Vector3(i % 2 == 0 ? 0.075f : -0.075f, -0.05f, -0.1f);
                foreach (var place in new[] { cheek, MiddleOf(model, Bone.LeftHand), MiddleOf(model, Bone.RightHand) })
                {
                    // Checked before each of the three places, so with one or two tattoos gone the
                    // rule must still be broken and ink must still be found.
                    Assert.False(model.NoTattoos);
                    Assert.NotEqual(0, Showing(model, PaintableCategory.Tatoo, Green));
                    // Three dabs per tattoo, at the place itself and 0.03 above and below it.
                    Stroke(game, laser, model, [place, place + Vector3.Up * 0.03f, place + Vector3.Down * 0.03f]);
                }

                game.Wait(0.6f);
                Assert.Equal((true, 0), (model.NoTattoos, Showing(model, PaintableCategory.Tatoo, Green)));
            }

            Dismiss(game, models);
        }
    }

    [Fact]
    public void Clients_muddied_together_all_show_it_and_are_clean_only_once_the_mud_itself_is_washed()
    {
        using var game = Playtest.StartIn(Salon.Build);
        Salon.LeaveNothingToChance();
        var sponge = new Entity("Sponge").Add(Brushes.Wash());
        var models = Stand(game, Model(0), Model(5), Model(2), Model(7));
        // No frame is stepped between these calls, so the four models are being muddied at the
        // same time, and the wait below needs every one of them to end up dirty.
        foreach (var model in models)
            DirtCreator.Instance.InitClient(model, Forcing(BaggageInspectionRuleType.DirtyClothing));
        game.WaitUntil(() => models.All(model => model.IsDirty), seconds: 2);
        Salon.LookAt(0, 1.3f, fromMetres: 2.7f);
        game.Screenshot("muddy");

        foreach (var model in models)
        {
            // Washing only the shins must not be enough: Clean stays false and at least 200 green
            // texels remain.
            Stroke(game, sponge, model, [MiddleOf(model, Bone.LeftShin), MiddleOf(model, Bone.RightShin)]);
            Assert.False(model.Clean);
            Assert.InRange(Showing(model, PaintableCategory.Default, Green), 200, int.MaxValue);

            // A grid of six heights by six widths, 36 places, in the space of the model's root.
            // The query is lazy, so TakeWhile looks at Clean before each dab and the scrubbing
            // ends as soon as the model counts as clean.
            var front =
                from y in new[] { 1.0f, 1.12f, 1.24f, 1.36f, 1.5f, 1.65f }
                from x in new[] { -0.25f, -0.2f, -0.08f, 0.08f, 0.2f, 0.25f }
                select model.Root.TransformPoint(new Vector3(x, y, 0));
            Stroke(game, sponge, model, front.TakeWhile(_ => !model.Clean));
            game.Wait(1.1f);
            // Clean and IsDirty are separate flags, so both are compared along with the texels.
            Assert.Equal((true, false, 0), (model.Clean, model.IsDirty, Showing(model, PaintableCategory.Default, Green)));
        }
    }

    [Fact]
    public void Punches_bruise_swell_and_knock_out_a_tooth_and_the_marks_stay_put()
    {
        using var game = Playtest.Start(seed: 4);
        var client = AtTheDesk(game);
        Assert.Equal(0, Showing(client, PaintableCategory.Bruises, Green));

        // Two blows land beside the middle of the head and two below it.
        foreach (var aim in new Vector3[] { new(0.055f, 0.01f, 0), new(0.055f, 0.01f, 0), new(0, -0.09f, 0), new(0, -0.09f, 0) })
        {
            // The count is taken before the punch, so the wait ends only when this blow has been
            // registered and not on an earlier one.
            var blows = client.PunchCounter.HitCount;
            game.Player.AimAt(() => MiddleOfHead(client) + aim);
            game.Player.Punch();
            game.WaitUntil(() => client.PunchCounter.HitCount > blows, seconds: 1);
            game.Wait(0.15f);
            game.Screenshot($"punch-{blows}");
            game.Wait(1.2f);
        }

        game.Player.AimAt(() => MiddleOfHead(client));
        game.Screenshot("battered");
        Assert.InRange(Showing(client, PaintableCategory.Bruises, Green), 50, int.MaxValue);
        Assert.Contains(
            client.BruisesController.BruiseShapes, lump => client.HairRenderer.GetBlendShapeWeight(lump.Blendshape) > 30);
        Assert.Contains(client.TeethBreakers[0].Teeth, tooth => !tooth.IsPresent);
        Assert.NotEmpty(Scene.FindAll<ToothBreaked>());

        // The pixels are read back twice, with a key held for 0.8 s in between, and must match
        // value for value.
        var marks = ReadLayers(client, PaintableCategory.Bruises).First().Pixels;
        game.Hold(Key.A, seconds: 0.8f);
        Assert.Equal(marks, ReadLayers(client, PaintableCategory.Bruises).First().Pixels);
    }

    [Fact]
    public void A_fly_is_caught_and_squashed()
    {
        using var game = Playtest.Start(seed: 4);
        var client = AtTheDesk(game);
        // The client may already have flies, so this only tops them up to three. The loop needs
        // CreateFlies to add to client.Flies in order to end.
        while (client.Flies.Count < 3)
            DirtCreator.Instance.CreateFlies(client);
        game.Wait(1);
        game.Player.AimAt(() => MiddleOfHead(client));
        game.Screenshot("flies");
        // Both are kept from before the catch, because squashing removes the fly from the list and
        // the final check expects one fewer.
        var (fly, count) = (client.Flies[0], client.Flies.Count);
        Assert.InRange(Vector3.Distance(fly.Transform.Position, fly.AttachedTo!.Position), 0, 0.15f);

        game.Player.Grab(fly.Pickup);
        game.Wait(0.3f);
        game.Screenshot("fly-caught");
        game.Player.Use();
        game.WaitUntil(() => !fly.Exists(), seconds: 1);
        game.Step(4);
        game.Screenshot("fly-squashed");
        Assert.Equal((null, count - 1), (game.Player.Held, client.Flies.Count));
    }

    /// <summary>
    /// Skins are picked three entries apart and wrap round: passenger 5 takes entry 15 modulo the
    /// number of skins. Hair colours do not wrap, so Colouring.Hair needs an entry for each
    /// passenger used. The with expression leaves the shared look unchanged.
    /// </summary>
    private static Look Model(int passenger) => Looks.Passengers[passenger] with
    {
        Skin = Colouring.Skin[passenger * 3 % Colouring.Skin.Length],
        HairColor = Colouring.Hair[passenger],
    };

    /// <summary>
    /// The given rule is the day's sole constraint; everything else keeps its default.
    /// </summary>
    private static DayDefinition Forcing(BaggageInspectionRuleType rule) => new() { Constraints = [rule] };

    private static ClientConfig[] Stand(Playtest game, params Look[] looks)
    {
        var models = Salon.Row(looks);
        game.WaitUntil(() => models.All(model => model.IsBuilt), seconds: 4);
        return models;
    }

    private static void Dismiss(Playtest game, ClientConfig[] models)
    {
        foreach (var model in models)
            model.Entity.Destroy();
        game.Step();
    }

    /// <summary>
    /// A missing or unbuilt client simply keeps the wait going, which is why the null-forgiving
    /// return is justified once it ends.
    /// </summary>
    private static ClientConfig AtTheDesk(Playtest game)
    {
        game.WaitUntil(() => QueueController.Instance.ClientConfig is { IsBuilt: true } client
            && client.StateMachine.IsState(ClientStates.Idle));
        game.Wait(1);
        return QueueController.Instance.ClientConfig!;
    }

    /// <summary>
    /// Taken from the collider's bounds at the moment of the call, so a stored result goes stale
    /// when the client moves.
    /// </summary>
    private static Vector3 MiddleOf(ClientConfig client, Bone bone) => client.Ragdoll.Carrying(bone).Collider.Bounds.Center;

    private static Vector3 MiddleOfHead(ClientConfig client) => MiddleOf(client, Bone.Head);

    /// <summary>Dabs each place in turn, and waits for the measurement.</summary>
    private static void Stroke(Playtest game, WorldspacePainter brush, ClientConfig client, IEnumerable<Vector3> places)
    {
        // The sequence is consumed one place per frame, so a lazy query passed in can react to
        // what the previous dab did.
        foreach (var place in places)
        {
            brush.Dab(client, place);
            game.Step();
        }

        game.Step(8);
    }

    /// <summary>
    /// Deferred: the textures are read back when the result is enumerated, and again on each
    /// enumeration.
    /// </summary>
    private static IEnumerable<Texture> ReadLayers(ClientConfig client, PaintableCategory category) =>
        client.Paintables.Where(layer => layer.Category == category).Select(layer => Graphics.Read(layer.PaintTexture));

    /// <summary>The texels in which a channel is strong enough for the shaders to draw anything.</summary>
    private static int Showing(ClientConfig client, PaintableCategory category, int channel) =>
        ReadLayers(client, category)
            .Sum(layer => layer.Pixels.Where((level, i) => i % Texture.BytesPerPixel == channel && level > 110).Count());
}
