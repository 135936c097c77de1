/*
 * Checks the engine's physics, drawing, text and particles in ProvingCorner, a small room with
 * crates, a towed body, a dart and a few buttons. Most tests get the room from Start and set
 * things off by clicking those buttons; the effects test uses the bare room. Expected values are
 * worked out from the constants of ProvingCorner, so changing the room changes the expectations
 * with it.
 */
using GateDuty.Content;
using GateDuty.Content.Effects;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Playtests.Stages;

namespace GateDuty.Playtests;

public sealed class EnginePlaytest
{
    [Fact]
    public void Props_stack_and_sleep_and_then_a_frame_allocates_nothing()
    {
        using var game = Start(out var corner);

        game.WaitUntil(() => corner.Crates.Concat(corner.Luggage).All(body => body.IsSleeping), seconds: 6);

        // A crate's centre lies half a side above its own base, so level 0 is expected at 0.5
        // sides above the table and level 2 at 2.5.
        foreach (var (level, crate) in corner.Crates.Index())
            Assert.Equal(ProvingCorner.TableTop + (level + 0.5f) * ProvingCorner.CrateSide, crate.Position.Y, 0.015f);
        // The first run is thrown away: it absorbs one-time costs such as JIT compilation and
        // buffers growing to size, so that the second can be held to exactly 0.
        BytesAllocatedInDrawnFrames(game);
        Assert.Equal(0, BytesAllocatedInDrawnFrames(game));
    }

    [Fact]
    public void A_driven_body_trails_its_anchor_as_the_spring_equation_says()
    {
        using var game = Start(out var corner);

        game.Click("Tow");
        game.Wait(2);

        // A damped oscillator of 1 kg that starts at rest while its anchor sets off at a steady speed.
        var decay = ProvingCorner.Spring.Damper / 2;
        var frequency = MathF.Sqrt(ProvingCorner.Spring.Spring - decay * decay);
        // Without enough samples the loop below would pass having checked little or nothing.
        Assert.True(corner.Lags.Count > 90);
        foreach (var (step, lag) in corner.Lags.Index())
        {
            var time = step * Time.FixedStep;
            // The lag starts at 0, grows at first with the tow speed and dies away to 0, so the
            // damper must act on the speed relative to the anchor. Damping against the world would
            // leave a lasting lag.
            var predicted = ProvingCorner.TowSpeed / frequency * MathF.Exp(-decay * time) * MathF.Sin(frequency * time);
            Assert.Equal(predicted, lag, 0.008f);
        }
    }

    [Fact]
    public void A_fast_dart_stops_at_a_thin_pane()
    {
        using var game = Start(out var corner);

        game.Click("Fire");
        // The farthest point over all frames is kept, since a dart that went through the pane and
        // came back would look right at the end.
        var farthest = float.MinValue;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            farthest = MathF.Max(farthest, corner.Dart!.Position.X);
        }

        Assert.InRange(farthest, ProvingCorner.PaneX - 0.2f, ProvingCorner.PaneX);
    }

    [Fact]
    public void An_outline_shows_and_a_button_changes_the_text_and_throws_confetti()
    {
        using var game = Start(out var corner);
        game.Wait(2);
        var before = game.Screenshot("resting");

        game.Click("Celebrate");
        game.Wait(0.5f);
        var after = game.Screenshot("celebrating");

        Assert.True(game.Shows("All clear!"));
        Assert.True(PixelsOf(before, corner.Outline.Color) > 300);
        // Pink may already be in the resting picture, so only the increase counts as confetti.
        Assert.True(PixelsOf(after, Palette.Pink) > PixelsOf(before, Palette.Pink) + 100);
    }

    [Theory]
    [InlineData("faded")]
    [InlineData("moved out of the window")]
    [InlineData("clipped away")]
    public void A_text_shows_only_while_a_player_could_read_it(string hiding)
    {
        using var game = Start(out _);
        var caption = Scene.FindAll<Label>().Single(label => label.Text == "Engine check");
        Assert.True(game.Shows("Engine check"));

        // The hiding is done to the caption's parent, so the text check has to take account of
        // what lies above a label. An alpha of 0.1 is still drawn but must already count as
        // unreadable.
        var card = caption.Transform.Parent!;
        if (hiding == "faded")
            card.Entity.Add(new CanvasGroup { Alpha = 0.1f });
        else if (hiding == "moved out of the window")
            card.Position += new Vector3(0, -Screen.Height, 0);
        else
            card.Entity.Add<Clip>().Rect.OwnSize = new Vector2(10, 10);
        game.Step();

        Assert.False(game.Shows("Engine check"));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_world()
    {
        Assert.Equal(PosesAfterPlaying(seed: 5), PosesAfterPlaying(seed: 5));
        // A different seed must change the result, or the equality above would also hold for a
        // game that ignores its seed.
        Assert.NotEqual(PosesAfterPlaying(seed: 5), PosesAfterPlaying(seed: 6));
    }

    [Fact]
    public void Every_shared_effect_shows_and_dies_away()
    {
        using var game = Playtest.StartIn(ProvingCorner.BuildRoom);
        game.Step();
        var places = 0;
        // Each call takes the next cell of a grid four wide. X is worked out before places++ moves
        // on, so both coordinates use the same number: for 5, column 1 and row 1 give X -0.15 and
        // Y 0.95.
        Entity Place() => new Entity("Place")
            .AddChild("Spot", new Vector3(places % 4 * 0.65f - 0.8f, 1.4f - places++ / 4 * 0.45f, -0.1f));
        ParticleSystem[] streams = [Place().AddFire(), Place().AddSmoke(), Place().AddBubbles(), Place().AddShimmer()];
        ParticleSystem[] bursts =
        [
            Place().AddPuff(), Place().AddStars(), Place().AddSplash(), Place().AddSparkles(),
            Place().AddShards(Palette.Leaf), Place().AddExplosion(), Place().AddSparks(), Place().AddConfetti(),
        ];
        foreach (var burst in bursts)
            burst.Transform.Position += Vector3.Back * 0.4f;

        // Streams get time to build up, while the short-lived bursts go off just before the
        // picture so that all twelve are alive together.
        Array.ForEach(streams, effect => effect.Play());
        game.Wait(1.5f);
        Array.ForEach(bursts, effect => effect.Play());
        game.Wait(0.15f);
        game.Screenshot("effects");

        ParticleSystem[] all = [.. streams, .. bursts];
        Assert.All(all, effect => Assert.False(effect.Particles.IsEmpty));
        // Only the streams are told to stop; the bursts have to run out by themselves.
        Array.ForEach(streams, effect => effect.Stop());
        game.WaitUntil(() => !all.Any(effect => effect.IsAlive), seconds: 3);
    }

    /// <summary>
    /// Takes one step before looking for the corner, so the scene has run a frame when a test
    /// receives it.
    /// </summary>
    private static Playtest Start(out ProvingCorner corner, int seed = 1)
    {
        var game = Playtest.StartIn(ProvingCorner.Build, new PlaytestSetup { Seed = seed });
        game.Step();
        corner = game.Find<ProvingCorner>();
        return game;
    }

    /// <summary>
    /// Steps the world and draws directly, without game.Step, and counts only what the current
    /// thread allocates.
    /// </summary>
    private static long BytesAllocatedInDrawnFrames(Playtest game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            game.World.Step();
            FrameRenderer.Current.Draw();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The poses are gathered into a list before the game is disposed. They follow the order in
    /// which the bodies are found, so that order has to repeat as well.
    /// </summary>
    private static List<Pose> PosesAfterPlaying(int seed)
    {
        using var game = Start(out _, seed);
        game.Click("Fire");
        game.Click("Tow");
        game.Step(600);
        return [.. Scene.FindAll<Rigidbody>().Select(body => body.Pose)];
    }

    /// <summary>
    /// Turns a running index into a pixel: in a picture 100 wide, 250 is column 50 of row 2. The
    /// small distance allowed lets slightly shaded pixels count as the colour.
    /// </summary>
    private static int PixelsOf(Texture shot, Color color) => Enumerable.Range(0, shot.Width * shot.Height)
        .Count(i => Vector4.Distance(shot.GetPixel(i % shot.Width, i / shot.Width).ToVector(), color.ToVector()) < 0.03f);
}
