/*
 * Begin starts preparing a scene and keeps it as the pending load; Update, run at the end of an
 * unfrozen step, activates it when allowed, tearing down the old scene before building the new.
 */
namespace GateDuty.Engine.Scenes;

/// <summary>Swaps one scene for the next between two frames.</summary>
internal sealed class SceneLoader
{
    private SceneLoad? _pending;
    private bool _mustFinishThisFrame;

    public event Action? Loaded;

    public int ActiveIndex { get; private set; } = -1;

    /// <summary>A later request replaces one that has not been activated yet.</summary>
    public SceneLoad Begin(int index, bool inBackground)
    {
        var settings = World.Current.Settings;
        _pending = new SceneLoad(index, settings.Scenes[index]);
        _mustFinishThisFrame = !inBackground;
        if (settings.WaitsForLoading)
            _pending.Preparation.Wait();
        return _pending;
    }

    public void Update()
    {
        // A foreground load may enter unprepared; Activate then blocks until its preparation ends.
        if (_pending is { AllowActivation: true } load && (_mustFinishThisFrame || load.Preparation.IsCompleted))
            Activate(load);
    }

    private void Activate(SceneLoad load)
    {
        // Cleared first, so that a load begun by the teardown, the recipe or a Loaded handler
        // stays pending for a later frame.
        _pending = null;
        load.Preparation.Wait();

        var world = World.Current;
        world.Lifecycle.TearDown(includingSurvivors: false);
        world.Lifecycle.DestroyDoomed();
        world.Clock.SceneLoadedAt = world.Clock.Game;
        ActiveIndex = load.Index;
        Log.Guard(() => Scene.Build(load.Recipe.Build), load.Recipe.Name);
        load.IsFinished = true;
        Log.Guard(Loaded);
    }
}
