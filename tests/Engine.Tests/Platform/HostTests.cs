/*
 * Four services between the game and its host are tested here: opening addresses, pacing frames,
 * and keeping a log file within bounds. The pacer is handed its elapsed times directly, so no test
 * waits on a real clock.
 */
using GateDuty.Engine.Platform;

namespace GateDuty.Engine.Tests.Platform;

public sealed class HostTests : WorldTest
{
    [Theory]
    [InlineData("https://example.test/help?a=1", true)]
    [InlineData("HTTP://example.test", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.test", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? url, bool opens)
    {
        var opened = new List<Uri>();
        // A list stands in for the browser, so nothing is opened and a refused address shows as an
        // empty list.
        World.Provide(new ApplicationSettings { Browser = opened.Add });

        Assert.Equal(opens, Application.OpenUrl(url));
        Assert.Equal(opens ? 1 : 0, opened.Count);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_runs_at_sixty_frames_a_second_on_any_display(int hertz)
    {
        var pacer = new FramePacer();
        var frames = Enumerable.Range(0, hertz * 10).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1.0 / hertz)));
        // Ten seconds should give 600 frames, within one in a hundred; at 20 hertz that takes
        // three frames per call, while at 144 many calls must give none.
        Assert.InRange(frames, 594, 606);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up_with()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MaxCatchUpFrames, pacer.Advance(TimeSpan.FromSeconds(10)));
        // The time beyond the cap is dropped, not saved up for the next call.
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero));
    }

    [Fact]
    public void A_rolling_file_stays_bounded_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(Application.DataFolder, "events.log");
        using (var file = new RollingFile(path, maxBytes: 100))
        {
            for (var i = 0; i < 200; i++)
                file.WriteLine($"line {i}");
        }

        Assert.Equal("line 199", File.ReadLines(path).Last());
        // The 200 lines come to about 1,700 bytes, so the file has to roll over many times; the 20
        // bytes above the limit leave room for a last line.
        Assert.All(new DirectoryInfo(Application.DataFolder).GetFiles(), file => Assert.True(file.Length < 120));
    }
}
