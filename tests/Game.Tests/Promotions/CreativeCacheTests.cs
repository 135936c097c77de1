/*
 * Drives a UASDKCache against local scripted servers and real files in its cache directory. The
 * constructor swaps the free-space query for one that subtracts the files present from _diskSize,
 * so a test can shrink the disk without filling one. Tests lay files down with Store, start
 * downloads with Download, let Finish step the world until they end, and then read the directory
 * back through Files or Names.
 */
using GateDuty.Game.CrossPromo.Toolkit.Caching;
using GateDuty.Game.CrossPromo.Toolkit.Records;
using GateDuty.Game.Tests.Services;
using Microsoft.AspNetCore.Http;

namespace GateDuty.Game.Tests.Promotions;

public sealed class CreativeCacheTests : PromotionTest
{
    private const long Megabyte = 1 << 20;

    private readonly UASDKCache _cache;
    private long _diskSize = long.MaxValue;

    /// <summary>
    /// Free space is worked out anew at each query, so whatever the cache deletes is given back at
    /// once, as on a real disk.
    /// </summary>
    public CreativeCacheTests() => _cache = new UASDKCache
    {
        GetAvailableDiskSpace = _ => _diskSize - Files.Sum(file => file.Length),
        LongestUndeclaredDownload = 1000,
    };

    private FileInfo[] Files => new DirectoryInfo(_cache.GetCacheDirectory()).GetFiles();

    private IEnumerable<string> Names => Files.Select(file => file.Name).Order();

    [Fact]
    public void Two_loads_share_one_download_and_an_empty_file_is_fetched_again()
    {
        var requests = 0;
        using var server = ScriptedServer.Start(_ => (200, $"video {Interlocked.Increment(ref requests)}"));
        // An empty file already bears the name that the download will get, so a cache that only
        // checked for existence would return it unread.
        Store("clip.mp4", bytes: 0, daysOld: 0);

        // Both calls start before the world steps, so the second meets the first still in flight;
        // a second request would have answered "video 2".
        var paths = Finish(() => Task.WhenAll(Download(server.Address), Download(server.Address)));

        Assert.Equal(["video 1", "video 1"], paths.Select(path => File.ReadAllText(path!)));
    }

    [Fact]
    public void A_download_is_given_up_after_a_minute()
    {
        using var server = ScriptedServer.StartSilent();
        var download = OnMainThread(() => Download(server.Address));

        StepSeconds(59.9f);
        Assert.False(download.IsCompleted);
        StepSeconds(0.2f);

        Assert.Null(Finish(() => download));
        Assert.Equal(1, CountLogged("Video download timed out after 60s for clip"));
    }

    /// <summary>
    /// The limit is the 1000 set in the constructor: 1000 undeclared bytes are kept and 1001 are
    /// not, while 1001 declared ones are.
    /// </summary>
    [Theory]
    [InlineData(1000, null, true)]
    [InlineData(1001, null, false)]
    [InlineData(1001, 1001, true)]
    public void A_reply_that_declares_no_length_cannot_fill_the_disk(int bytes, int? declared, bool isKept)
    {
        using var server = ScriptedServer.Start(request =>
        {
            request.HttpContext.Response.ContentLength = declared;
            return Task.FromResult(Results.Stream(body => body.WriteAsync(new byte[bytes]).AsTask()));
        });

        Assert.Equal(isKept, Finish(() => Download(server.Address)) is not null);
        // An empty directory after a refusal shows that no partial file stays behind either.
        Assert.Equal(isKept ? [bytes] : [], Files.Select(file => (int)file.Length));
    }

    [Fact]
    public void Stale_files_are_swept_and_the_cap_takes_the_oldest_that_is_not_on_screen()
    {
        Store("stale.html", 1, daysOld: 31);
        Store("left.mp4.tmp", 1, daysOld: 40);
        var showing =
            new AdUnitState { AdUnitId = "a", IsShowing = true, CachedVideoPath = Store("a.mp4", 100 * Megabyte, daysOld: 9) };
        var waiting =
            new AdUnitState { AdUnitId = "b", IsReady = true, CachedVideoPath = Store("b.mp4", 100 * Megabyte, daysOld: 8) };
        Store("c.png", 100 * Megabyte, daysOld: 7);

        _cache.SweepStaleCacheFiles(maxAgeDays: 30);
        // The three files of 100 MB stay; the one byte of d.mp4 added below tips the balance.
        // a.mp4 is the oldest but showing, so b.mp4 goes and its state stops being ready.
        _cache.EnforceProactiveSizeCap([showing, waiting]);
        Assert.Equal(["a.mp4", "b.mp4", "c.png", "left.mp4.tmp"], Names);

        Store("d.mp4", 1, daysOld: 0);
        _cache.EnforceProactiveSizeCap([showing, waiting]);
        Assert.Equal(["a.mp4", "c.png", "d.mp4", "left.mp4.tmp"], Names);
        Assert.False(waiting.IsReady);
    }

    /// <summary>
    /// The 30 MB stored leave 245 MB of 275, and deleting old.mp4 makes that 255, which is enough.
    /// Of 255 MB, 225 are free, and giving up both videos would reach only the 245 that was too
    /// little before, so nothing is deleted.
    /// </summary>
    [Theory]
    [InlineData(275, "clip.html clip.mp4 new.mp4")]
    [InlineData(255, "clip.html new.mp4 old.mp4")]
    public void Room_is_made_for_a_download_only_if_enough_can_be(int diskMegabytes, string left)
    {
        using var server = ScriptedServer.Start(_ => (200, "video"));
        _diskSize = diskMegabytes * Megabyte;
        Store("clip.html", 10 * Megabyte, daysOld: 3);
        Store("old.mp4", 10 * Megabyte, daysOld: 2);
        Store("new.mp4", 10 * Megabyte, daysOld: 1);

        var failure = Record.Exception(() => Finish(() => Download(server.Address)));

        Assert.Equal(left.Split(' '), Names);
        Assert.Equal(left.Contains("old"), failure is InvalidOperationException);
    }

    private Task<string?> Download(Uri address) => _cache.DownloadVideoAsync(address.AbsoluteUri, "clip", allStates: []);

    private string Store(string name, long bytes, int daysOld)
    {
        var path = Path.Combine(_cache.GetCacheDirectory(), name);
        using (var file = File.Create(path))
            file.SetLength(bytes);
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddDays(-daysOld));
        return path;
    }
}
