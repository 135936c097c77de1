/*
 * Sends a signed request to the info address and returns the timestamp from the reply, or
 * NoContact if the status is not 200 or the body does not parse, which HexwellOfflineManager
 * counts as being offline.
 */
using System.Text.Json;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Services;

/// <summary>Asks the publisher's info service for the time.</summary>
internal static class HexwellServerManager
{
    public const int NoContact = -1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>Seconds since 1970 UTC, or <see cref="NoContact"/>.</summary>
    public static async Task<int> GetServerTime()
    {
        // Its token goes with the request, so that a slow one can be given up after three seconds.
        using var deadline = new CancellationTokenSource(Patience);
        var address = PublisherPlatform.Current.Settings.InfoAddress;
        var reply = await HexwellPlatformManager.SignedGet(address, deadline.Token).ConfigureAwait(false);
        if (reply.Status != 200)
            return NoContact;

        try
        {
            return HexwellJsonSettings.Fill(new HexwellServerTime(), reply.Body).TsInt;
        }
        catch (JsonException failure)
        {
            Log.Error($"Error parsing server response: {failure.Message}");
            return NoContact;
        }
    }

    private sealed class HexwellServerTime
    {
        /// <summary>
        /// If a reply leaves this unset, the caller gets NoContact and not a time of 0.
        /// </summary>
        public int TsInt { get; set; } = NoContact;
    }
}
