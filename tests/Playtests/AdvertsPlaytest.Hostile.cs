/*
 * Feeds the promotion code replies that point at local files, break off, never end or do not
 * parse, and checks that each one ends in a single reported failure. A test puts a reply into the
 * shared network double, fires the game's own trigger through Provoke, then calls ExpectFailure,
 * which also clears the events for the next round. The endpoints at the end serve the bad media
 * that some replies refer to.
 */
using GateDuty.DevTools.Backend;
using GateDuty.Engine.Platform;
using GateDuty.Game.Checkpoint.Salaries;
using GateDuty.Game.CrossPromo.Toolkit.Caching;
using GateDuty.Game.Services.Ads;
using GateDuty.Game.Services.Promotion;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace GateDuty.Playtests;

// An ad network that lies.
public sealed partial class AdvertsPlaytest
{
    [Fact]
    public void Hostile_replies_touch_nothing_outside_the_cache_and_rewarded_adverts_still_work()
    {
        var (popup, native) = (AdNetworkEndpoints.PopupVideo, AdNetworkEndpoints.NativeVideo);
        using var outside = new TemporaryFolder();
        using var game = Playtest.Start(SecondLaunch with { Savings = 0 });

        // The cache deletes an empty file of the name that it is given, and then writes one.
        var victim = Path.Combine(outside.Path, "victim");
        // An empty file is the bait: if a reply's asset id led the cache to this path, the file
        // would be deleted or would gain content, and the length check below would fail.
        File.WriteAllText($"{victim}.mp4", "");
        var cache = UASDKCache.Current.GetCacheDirectory();
        var localVideo = Assets.PathOf("adverts/trailer.mp4");
        (string Reply, string Reason)[] attacks =
        [
            (With(native, "orig_asset_id", Path.GetRelativePath(cache, victim)), "Failed to download video"),
            (With(native, "orig_asset_id", victim), "Failed to download video"),
            (With(native, "promo_url", $"file://{localVideo}"), "mediaUrl must be a valid HTTP/HTTPS URL"),
            (With(native, "promo_url", "{backend}hostile/truncated"), "Failed to download video"),
            (With(popup, "promo_url", localVideo), "not an absolute http or https address"),
            (With(popup, "android_redirect_url", $"file://{victim}.mp4"), "not an absolute http or https address"),
            (With(popup, "promo_url", "{backend}hostile/playlist"), "Ad not shown: VideoPlayer error"),
            (With(popup, "media_type", "text/html"), "Placement/media type mismatch"),
            ("{ \"promo_url\": [", "Config fetch failed"),
            (With(native, "promo_url", "{backend}hostile/playlist"), "Invalid"),
            (AdNetworkEndpoints.Playable, "Playable adverts cannot run"),
        ];

        // The first reply goes through the game's own start-up request and delay; the rest are
        // provoked by hand once that delay has passed.
        _network.Campaigns = [attacks[0].Reply];
        WaitForNetwork(game);
        game.WaitUntil(() => Time.SinceSceneLoad > game.Find<AdSystemInitializer>().DelayInSeconds);
        ExpectFailure(game, attacks[0].Reason);
        foreach (var (reply, reason) in attacks.Skip(1))
        {
            Provoke(game, reply);
            ExpectFailure(game, reason);
        }

        var partial = Path.Combine(cache, "crab-cab-trailer.mp4.tmp");
        Provoke(game, With(native, "promo_url", "{backend}hostile/endless"));
        // The pause must come while the download is under way, and the partial file is the proof
        // that it has begun.
        game.WaitInRealTimeUntil(() => File.Exists(partial));
        Application.ReportPause(true);
        Application.ReportPause(false);
        ExpectFailure(game, "canceled");

        game.Press(Key.M);
        game.WatchAdvert();
        // Savings began at 0, so the whole 1000 comes from the rewarded advert, which still works
        // after all the failures.
        Assert.Equal(1000, SalaryService.Instance.Savings);
        Assert.Equal([("victim.mp4", 0L)], new DirectoryInfo(outside.Path).GetFiles().Select(file => (file.Name, file.Length)));
        // The cancelled download leaves its partial file, and none of the earlier replies has left
        // anything in the cache.
        Assert.Equal([partial], Directory.GetFiles(cache));
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void A_damaged_cached_video_and_a_missing_ffmpeg_are_each_told_once()
    {
        _network.Campaigns = [AdNetworkEndpoints.NativeVideo];
        using var game = Playtest.Start(SecondLaunch);
        var cached = Path.Combine(UASDKCache.Current.GetCacheDirectory(), "crab-cab-trailer.mp4");
        // A file already under the advert's cache name is played in place of a download, so these
        // bytes reach the player as a damaged video.
        AtomicFile.Write(cached, "no video"u8);

        WaitForNetwork(game);
        ExpectFailure(game, "Invalid");
        game.WaitUntil(() => game.Shows("A video is damaged"), seconds: 1);
        Assert.False(File.Exists(cached));

        // The variable belongs to the whole process, so it is put back in the finally block even
        // when an assertion fails.
        var searchPath = Environment.GetEnvironmentVariable("PATH");
        try
        {
            Environment.SetEnvironmentVariable("PATH", "");
            // Both advert formats must fail for want of ffmpeg, yet the log may mention the
            // missing program only once.
            foreach (var campaign in new[] { AdNetworkEndpoints.NativeVideo, AdNetworkEndpoints.PopupVideo })
            {
                Provoke(game, campaign);
                ExpectFailure(game, "ffmpeg");
            }
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", searchPath);
        }

        game.WaitUntil(() => game.Shows("Videos need ffmpeg"), seconds: 6);
        Assert.Single(game.Logged, entry => entry.Message.Contains("ffmpeg, which is not installed"));
    }

    private static string With(string campaign, string key, string value) => Changed(campaign, reply => reply[key] = value);

    /// <summary>Asks for one more promotion without the cost of a new day.</summary>
    private void Provoke(Playtest game, string reply)
    {
        _network.Campaigns = [reply];
        var trigger = game.Find<AdSystemInitializer>();
        // With no delay left, the trigger can ask at once rather than wait out the usual time
        // after a scene load.
        trigger.DelayInSeconds = 0;
        trigger.ShowAdOnDeath();
    }

    private void ExpectFailure(Playtest game, string reason)
    {
        // Waits in real time, as downloads and decoding do not follow the game's clock. Exactly
        // one failure may be present, which holds only because the events are cleared at the end
        // of each call.
        game.WaitInRealTimeUntil(() => Reports("failure").Count > 0);
        Assert.Contains(reason, $"{Assert.Single(Reports("failure"))["failure_reason"]}");
        // A failed advert must leave neither the showing flag set nor the world frozen.
        Assert.False(AdsService.Instance.IsCrossPromoShowing || game.World.IsFrozen);
        _network.Events.Clear();
    }

    private sealed class HostileCreatives : IEndpoints
    {
        public void Map(IEndpointRouteBuilder routes, LocalBackend backend)
        {
            var localVideo = Assets.PathOf("adverts/trailer.mp4");
            // A playlist is text that names other media, here a file on the local disk, so a
            // player that followed it would open that file.
            routes.MapGet("/hostile/playlist", () => $"#EXTM3U\n#EXTINF:8,\nfile://{localVideo}\n#EXT-X-ENDLIST\n");
            routes.MapGet("/hostile/truncated", async (HttpResponse response) =>
            {
                // Promises 1000 bytes and sends 999, so the body ends one byte short.
                response.ContentLength = 1000;
                await response.Body.WriteAsync(new byte[999]);
            });
            routes.MapGet("/hostile/endless", async (HttpResponse response, CancellationToken gone) =>
            {
                // Sends 1000 bytes about every 20 ms until the client goes away, which cancels the
                // token and ends the loop.
                for (; ; await Task.Delay(20, gone))
                    await response.Body.WriteAsync(new byte[1000], gone);
            });
        }
    }
}
