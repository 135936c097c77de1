/*
 * Prepares a video player and starts it, turning each foreseen failure into an error text instead
 * of an exception. LoadAndPlayMediaAsync turns away other media types and hands over to
 * PlayVideoAsync, which wires up the player, waits for PrepareAsync and shows the picture only on
 * success.
 */
using GateDuty.Engine.Audio;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Engine.Video;

namespace GateDuty.Game.CrossPromo.Display;

/// <summary>Gets the panel's video playing, or says why not.</summary>
internal static class AdMediaHelper
{
    public const int PrepareSeconds = 15;

    private const string Tag = "[AdMediaHelper] (AdsService)";

    public static async Task<(bool Ok, string? Error)> LoadAndPlayMediaAsync(
        string url,
        string mediaType,
        VideoPlayer player,
        Image picture,
        RenderTexture target,
        AudioSource audio,
        CancellationToken token)
    {
        // The match is exact and case-sensitive: "video/MP4" is refused, and the player is left
        // untouched.
        if (mediaType != "video/mp4")
        {
            Log.Warning($"{Tag} Unsupported media type: {mediaType}");
            return (false, $"Unsupported media type: {mediaType}");
        }

        player.Entity.SetActive(true);
        return await PlayVideoAsync(player, picture, target, audio, url, token);
    }

    public static async Task<(bool Ok, string? Error)> PlayVideoAsync(
        VideoPlayer player, Image picture, RenderTexture target, AudioSource audio, string url, CancellationToken token)
    {
        (player.Url, player.Target, player.AudioOutput) = (url, target, audio);
        // A null result means prepared; a text is the reason for failure, and the player is
        // stopped before the reason is returned.
        if (await PrepareAsync(player, token) is { } error)
        {
            player.Stop();
            return (false, error);
        }

        // The picture gets the target only now, so after a failed prepare it keeps the texture it
        // had.
        picture.Texture = target;
        player.Play();
        return (true, null);
    }

    /// <summary>Returns what went wrong, or null.</summary>
    private static async Task<string?> PrepareAsync(VideoPlayer player, CancellationToken token)
    {
        // Completed by whichever event comes first: null for prepared, a text for an error.
        // TrySetResult makes a later event harmless.
        var outcome = new TaskCompletionSource<string?>();
        // Both handlers are attached before Prepare, so an event raised during that call is not
        // missed.
        player.Prepared += OnPrepared;
        player.ErrorReceived += OnError;
        player.Prepare();
        // WhenAny does not throw when the delay is cancelled, so cancellation and timeout both
        // fall through to the checks below, after the handlers are detached.
        await Task.WhenAny(outcome.Task, RealTime.Delay(PrepareSeconds, token));
        player.Prepared -= OnPrepared;
        player.ErrorReceived -= OnError;

        // Tested first, so a cancelled token wins even if the video became ready in the meantime.
        if (token.IsCancellationRequested)
        {
            Log.Warning($"{Tag} Video prepare cancelled.");
            return "Video prepare cancelled";
        }

        if (outcome.Task.IsCompleted)
            return await outcome.Task;

        Log.Error($"{Tag} Video prepare timed out after {PrepareSeconds} seconds.");
        return $"Video prepare timed out after {PrepareSeconds} seconds";

        void OnPrepared() => outcome.TrySetResult(null);

        void OnError(string message)
        {
            Log.Error($"{Tag} VideoPlayer error during prepare: {message}");
            outcome.TrySetResult($"VideoPlayer error: {message}");
        }
    }
}
