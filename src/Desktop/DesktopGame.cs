/*
 * Sets up a World from GameOptions and tears it down again. The constructor makes the world first,
 * then provides settings and optional services to it, and last sizes the screen and connects the
 * publisher.
 */
using GateDuty.Desktop.Headset;
using GateDuty.Desktop.StandIns;
using GateDuty.Engine.Platform;

namespace GateDuty.Desktop;

/// <summary>
/// A world with everything that a desktop supplies to it, and no scene yet. The window and playtests both run one.
/// </summary>
internal sealed class DesktopGame : IDisposable
{
    public DesktopGame(GameOptions options, IReadOnlyList<SceneRecipe> scenes)
    {
        World = new World(new WorldSettings
        {
            Seed = options.Seed,
            Scenes = scenes,
            Calendar = options.IsRealTime ? TimeProvider.System : null,
            WaitsForLoading = !options.IsRealTime,
        });
        World.Provide(new ApplicationSettings
        {
            DataFolder = options.DataFolder,
            IsDebug = options.IsDebug,
            Browser = options.OpenLink,
        });
        if (options.Speech is { } speech)
            World.Provide(speech);
        // Works through World.Current and subscribes to Scene.Loaded, so it must come after the
        // world is made and before a scene loads.
        if (options.HasHeadset)
            SimulatedHeadset.Provide();
        World.Get<GlContext>();
        Screen.Resize(options.Size.Width, options.Size.Height);
        DesktopPublisher.Provide(options.Backend);
    }

    public World World { get; }

    public void Dispose()
    {
        // Reported while the world still exists, so that whatever answers the quit can use it.
        Application.ReportQuit();
        World.Dispose();
    }
}
