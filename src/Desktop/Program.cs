/*
 * Starts the game: Main parses the command line, and PlayCommand calls Play with the finished
 * options. Play sets up logging first, then the window, the game and the sound, loads the menu and
 * stays in the host's loop until the player quits. It returns 0 after a normal run and 1 when the
 * platform lacks something the game needs.
 */
using System.CommandLine;
using GateDuty.Content.Scenes;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;

namespace GateDuty.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => new PlayCommand(Play).Parse(arguments).Invoke();

    private static int Play(GameOptions options)
    {
        ConsoleLog.Show(options.IsDebug ? LogLevel.Info : LogLevel.Error);
        // Declared before the game, so it is disposed after it and can still take what the game
        // logs while shutting down.
        using var log = new LogFile(Path.Combine(options.DataFolder, "game.log"));
        Log.Info($"Gate Duty {Application.Version} on {Device.OperatingSystem}, seed {options.Seed}");
        // Started before the window opens so that the two overlap; nothing here waits for it to
        // finish.
        Task.Run(PrepareMenu);
        try
        {
            var window = Window.Open("Gate Duty", options.Size.Width, options.Size.Height);
            window.IsFullScreen = options.IsFullScreen;

            using var game = new DesktopGame(options, SceneList.All);
            AudioDevice.OpenForWorld();
            Log.Info($"Drawing with {Device.GraphicsDevice}");
            // Subscribed before the first load, so that entering the menu is logged too.
            Scene.Loaded += () => Log.Info($"Entered the {SceneList.All[Scene.ActiveIndex].Name} scene");
            Scene.Load(SceneList.Menu);
            new GameHost(game.World, window).Run();
            Log.Info($"Quit after {Time.Frame} frames");
            return 0;
        }
        catch (PlatformException lack)
        {
            // Only a PlatformException ends in a logged message and exit code 1; other exceptions
            // pass through.
            Log.Error(lack.Message);
            return 1;
        }
    }

    /// <summary>Opening the window takes about as long as drawing the menu's pictures, so the two go side by side.</summary>
    private static void PrepareMenu() => Parallel.ForEach(MenuScene.Recipe.Preparations(), preparation => Log.Guard(preparation));
}
