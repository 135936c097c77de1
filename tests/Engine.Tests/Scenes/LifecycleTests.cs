/*
 * Checks the order in which the world wakes, updates, freezes, destroys and replaces entities.
 * Each test attaches Probe components that write their callbacks to the shared diary, advances the
 * world with Step, and then compares the diary or the entities left in the scene. Actions stored
 * in a probe's During run inside the named callback, which lets a test interfere halfway through a
 * frame.
 */
namespace GateDuty.Engine.Tests.Scenes;

/// <summary>
/// The one recipe has index 0, which is what LoadInBackground(0) asks for.
/// </summary>
public sealed class LifecycleTests() : WorldTest(new WorldSettings { Scenes = [new SceneRecipe("Next", () => _ = new Entity("new"))] })
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_template_wakes_placed_and_in_order_then_starts_before_any_update()
    {
        var parent = new Entity("parent");
        Vector3? positionAtWake = null;
        var template = new Template("a", root =>
        {
            root.Add(new Probe(_diary)).During["awake"] = () => positionAtWake = root.Transform.Position;
            root.AddChild("b").Add(new Probe(_diary, wakeOrder: -1));
        });

        // Builds the prototype ahead of the copy. The diary below holds each callback once per
        // probe, so the prototype itself must not wake.
        _ = template.Prototype;
        template.Create(Pose.At(1, 2, 3), parent.Transform);
        Step();

        Assert.Equal(new Vector3(1, 2, 3), positionAtWake);
        // Wake order -1 puts the child b before its parent a. Each probe is enabled right after it
        // wakes, whereas both have started before either updates.
        Assert.Equal(["b awake", "b enable", "a awake", "a enable", "b start", "a start", "b update", "a update"], _diary);
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_spares_a_child_that_a_handler_moves_away()
    {
        var doomed = new Entity("a");
        var child = doomed.AddChild("child");
        var probe = doomed.Add(new Probe(_diary));
        probe.During["disable"] = () => child.Transform.SetParent(null);

        doomed.Destroy();
        Assert.True(probe.Exists());
        Step();

        Assert.False(probe.Exists());
        // A doomed entity still gets its update in the frame that destroys it. The disable handler
        // runs before the child is taken down too, so detaching it there saves it.
        Assert.Equal(["a update", "a disable", "a destroy"], _diary[^3..]);
        Assert.Equal([child], Scene.Entities());
    }

    [Fact]
    public void A_held_load_replaces_all_but_survivors_even_what_the_teardown_creates()
    {
        new Entity("survivor").SurvivesSceneLoads = true;
        new Entity("old").Add(new Probe(_diary)).During["destroy"] = () => _ = new Entity("debris");

        var load = Scene.LoadInBackground(0);
        load.AllowActivation = false;
        // However many frames pass, a held load stops at ReadyProgress and leaves the old scene in
        // place.
        Step(3);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);

        load.AllowActivation = true;
        Step();
        Assert.Equal(["survivor", "new"], Scene.Entities().Select(entity => entity.Name));
        Assert.Equal(0, Time.SinceSceneLoad);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_others_still_run()
    {
        new Entity("a").Add(new Probe(_diary)).During["update"] = () => throw new InvalidOperationException();
        new Entity("b").Add(new Probe(_diary));

        Step();

        Assert.Contains("b update", _diary);
        Assert.True(Logged.TryDequeue(out var entry) && entry.Exception is InvalidOperationException);
    }

    [Fact]
    public void A_freeze_holds_the_clocks_and_everything_but_what_is_exempt()
    {
        new Entity("game").Add(new Probe(_diary));
        new Entity("cover") { RunsWhileFrozen = true }.AddChild("card").Add(new Probe(_diary));
        // Drops the entries made on waking, so that only what runs during the freeze is compared.
        // The card is exempt through its parent.
        _diary.Clear();

        using (World.Freeze())
            Step();

        Assert.Equal(["card start", "card update"], _diary);
        Assert.Equal(0, Time.Real);
        Step();
        Assert.Contains("game update", _diary);
    }
}
