/*
 * Each test here plays one or more runs of the game over the same temporary folder. Launch starts
 * a run, the static Preferences then work on that world's data folder, and disposing the world
 * ends the run and writes the values. Log messages are collected through a static event, so that
 * tests can check what was reported about damaged or failed files.
 */
using GateDuty.Engine.Platform;

namespace GateDuty.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _logged = [];

    public PreferencesTests() => Log.Written += Record;

    private string FilePath => Path.Combine(_folder.Path, PreferenceStore.FileName);

    public void Dispose()
    {
        // The event is static, so without this the finished test would stay subscribed and go on
        // collecting messages.
        Log.Written -= Record;
        _folder.Dispose();
    }

    [Fact]
    public void Values_keep_their_kind_from_one_run_to_the_next()
    {
        using (Launch())
        {
            Preferences.SetInt("day", 0);
            Preferences.SetFloat("scale", float.NaN);
            Preferences.SetString("name", "\"Zoë\"\n");
        }

        using var second = Launch();
        // The fallback of 9 tells a stored zero from a missing value.
        Assert.Equal(0, Preferences.GetInt("day", 9));
        Assert.Equal(float.NaN, Preferences.GetFloat("scale"));
        Assert.Equal("\"Zoë\"\n", Preferences.GetString("name"));
        // A value stored as a string is not converted: asking for it as an int gives the fallback.
        Assert.Equal(9, Preferences.GetInt("name", 9));
    }

    [Fact]
    public void Losing_focus_saves()
    {
        using var world = Launch();
        Preferences.SetInt("savings", 120);
        Application.ReportFocus(false);
        // The file is read while the world is still open, so the save cannot have come from
        // disposing it.
        Assert.Contains("120", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"savings\": { \"int\": 2")]
    public void A_damaged_file_is_set_aside_for_the_last_good_copy(string damage)
    {
        SaveSavings(100);
        // The second save leaves the first as the good copy, so 100 and not 200 comes back once
        // the newest file is damaged.
        SaveSavings(200);
        File.WriteAllText(FilePath, damage);

        using var world = Launch();
        Assert.Equal(100, Preferences.GetInt("savings"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains(_logged, line => line.Contains("is damaged"));
    }

    /// <summary>A folder where the draft goes cannot be written over; a draft that leads to the full device has no room.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_keeps_the_last_save_and_is_tried_again(bool isDiskFull)
    {
        SaveSavings(100);
        // Both obstacles sit at the draft's path, so the write fails before the real file is
        // replaced. The link relies on /dev/full, a Linux device that refuses every write for lack
        // of space.
        FileSystemInfo obstacle = isDiskFull
            ? File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full")
            : Directory.CreateDirectory(FilePath + ".tmp");

        using var world = Launch();
        Preferences.SetInt("savings", 200);
        Preferences.Save();
        Assert.Contains(_logged, line => line.Contains("not being saved"));
        Assert.Contains("100", File.ReadAllText(FilePath));

        obstacle.Delete();
        // Nothing is set again before this call, so the failed save must have left the value
        // marked as unsaved.
        Preferences.Save();
        Assert.Contains("200", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// The caller must dispose the world, both to save and to let the next run start from the file.
    /// </summary>
    private World Launch()
    {
        var world = new World();
        world.Provide(new ApplicationSettings { DataFolder = _folder.Path });
        return world;
    }

    private void SaveSavings(int savings)
    {
        using var world = Launch();
        Preferences.SetInt("savings", savings);
    }

    private void Record(LogEntry entry) => _logged.Add(entry.Message);
}
