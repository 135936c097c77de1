/*
 * Starts the game amid damaged files, a folder that cannot be written or a missing sound device,
 * and checks what the player is told. Each test arranges its trouble before the part that meets it
 * is opened, so damage comes before a start or restart, and the sound hint before the device
 * opens. ExpectMessages then watches the screen and counts the errors in the log.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Tools.Photos;
using SDL;

namespace GateDuty.Playtests;

/// <summary>Trouble with the machine gives one clear message, and the game plays on.</summary>
public sealed class MishapPlaytest
{
    [Fact]
    public void Damaged_photos_and_configuration_are_each_told_once()
    {
        using var game = Playtest.Start(day: 2);
        // The saved hash belongs to "{}", so it does not describe the broken text that Damage puts
        // in the cache.
        Preferences.SetString("hexwell_config_hash", ConfigCache.ComputeHash("{}"));
        Preferences.Save();
        // Two photos are damaged but one photo message is expected, since ExpectMessages allows
        // two errors in all.
        Damage(ConfigCache.ConfigCachePath, PhotoSaver.PhotoPath(0), PhotoSaver.PhotoPath(1));
        game.Restart();
        ExpectMessages(game, "cached configuration is damaged", "photo is damaged");
    }

    [Fact]
    public void Progress_that_is_damaged_beyond_recovery_starts_afresh()
    {
        using var disk = new TemporaryFolder();
        // The backup is damaged too, or the game could recover from it.
        Damage(Path.Combine(disk.Path, "preferences.json"), Path.Combine(disk.Path, "preferences.json.bak"));
        using var game = StartWith(disk.Path);
        ExpectMessages(game, "progress is damaged, so the game starts afresh");
    }

    [Fact]
    public void Days_go_by_in_a_data_folder_that_cannot_be_written()
    {
        // Permissions do not bind an administrator, but nobody can make a folder inside a file.
        using var disk = new TemporaryFolder();
        var file = Path.Combine(disk.Path, "file");
        Damage(file);
        using var game = StartWith(Path.Combine(file, "data"));
        game.Wait(2);
        game.Screenshot("unsaved");
        ExpectMessages(game, "not being saved");

        // A photo and the end of a day both come after the message, and the log must still hold
        // that one complaint.
        PhotoSaver.SaveTextureToFile(new Texture(4, 4), asynchronous: false);
        game.Shift.FinishDay();
        Assert.Equal(1, DayService.Instance.CurrentDayIndex);
        Assert.Single(Complaints(game));
    }

    [Fact]
    public void Without_a_sound_device_the_game_is_silent()
    {
        using var game = Playtest.StartAtMenu();
        // The override priority outranks an environment variable, and the later reset keeps the
        // hint from other tests.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "none", SDL_HintPriority.SDL_HINT_OVERRIDE);
        AudioDevice.OpenForWorld();
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);

        game.Wait(2);
        game.Screenshot("silent");
        ExpectMessages(game, "No sound device");
        game.Click("Play");
        game.WaitUntil(() => DayService.Existing is not null);
    }

    private static Playtest StartWith(string dataFolder) =>
        Playtest.Start(new PlaytestSetup { Options = options => options with { DataFolder = dataFolder } });

    private static void Damage(params string[] paths)
    {
        // The text breaks off inside a string and ends in a zero byte, so it is not valid JSON.
        foreach (var path in paths)
            AtomicFile.Write(path, "{ \"half\0"u8);
    }

    private static IEnumerable<string> Complaints(Playtest game) =>
        game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Each comes and goes on the screen, and stands once in the log.</summary>
    private static void ExpectMessages(Playtest game, params string[] messages)
    {
        foreach (var message in messages)
        {
            game.WaitUntil(() => game.Shows(message), seconds: 1, message);
            game.WaitUntil(() => !game.Shows(message), seconds: 6);
            Assert.Single(Complaints(game), line => line.Contains(message));
        }

        // Counts errors of every kind, so one that matches no expected text fails the test as
        // well.
        Assert.Equal(messages.Length, Complaints(game).Count());
    }
}
