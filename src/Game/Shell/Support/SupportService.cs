/*
 * Opens the player's help page by asking the support API for a URL and handing it to the platform.
 * Open checks the connection and HexwellManager, then starts OpenAsync without awaiting it.
 * Failures of those checks or of the request reach listeners through OnFailed, while success
 * raises no event.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Shell.Support;

/// <summary>Fetches the address of the player's help page and opens it, one request at a time.</summary>
internal sealed class SupportService : Service<SupportService>
{
    private const string ClassId = "SupportService";

    /// <summary>
    /// Made on the first Open that passes the checks and then kept, so host and key are read from
    /// the configuration only once.
    /// </summary>
    private SupportApiClient? _supportApiClient;

    public event Action<string>? OnFailed;

    public bool Opening { get; private set; }

    public void Open()
    {
        if (Opening)
            return;

        if (!Application.IsInternetReachable)
            OnFailed?.Invoke("No internet connection.");
        else if (!HexwellManager.Initialized)
            OnFailed?.Invoke("Service not ready.");
        else
            _ = OpenAsync(_supportApiClient ??= CreateClient());
    }

    /// <summary>A configuration cached by an earlier run must not make a game with no backend call out.</summary>
    private static SupportApiClient CreateClient()
    {
        var production = HexwellConfig.RemoteConfig.Kestrand.Production;
        var host = PublisherPlatform.Current.Settings.HasBackend ? $"{production.Schema}://{production.Host}" : "";
        return new SupportApiClient(host, production.Key);
    }

    private static HelpUrlPayload Identify()
    {
        var state = HexwellManager.State;
        var externalId = state.Install.ExternalDeviceId is "" ? "N/A" : state.Install.ExternalDeviceId;
        return new HelpUrlPayload(
            state.AppVersion, state.SessionId, state.DeviceIDFA, externalId, state.DeviceId, state.Device, state.DeviceOS);
    }

    private async Task OpenAsync(SupportApiClient client)
    {
        // Set before the first await, so no second Open can slip in while the request is pending.
        Opening = true;
        try
        {
            // Nothing here cancels the request, so Opening stays true until the client returns or
            // throws.
            var response = await client.GenerateHelpRequestUrlAsync(new(Identify()), CancellationToken.None);
            if (response.Exception is { } failure)
                Fail("Failed to generate support URL", failure.Message);
            else if (!Application.OpenUrl(response.Url))
                Fail("Failed to generate support URL", "The reply is not a web address.");
        }
        catch (Exception failure)
        {
            Fail("Unexpected error", failure.Message);
        }
        finally
        {
            Opening = false;
        }
    }

    /// <summary>
    /// Called before OpenAsync clears Opening, so an OnFailed handler that calls Open again
    /// straight away is ignored.
    /// </summary>
    private void Fail(string what, string message)
    {
        Log.Error($"[{ClassId}] {what}: {message}");
        OnFailed?.Invoke(message);
    }
}
