/*
 * Builds the record for an event and hands it to the publisher's library as snake-case JSON. The
 * public methods differ in what they fill in: level and stage from the preferences or from the
 * caller, ad details, or frame rates. They all end in Send, which decides whether the event may
 * go, trims its context, adds the identity held in HexwellState and forwards it.
 * SendEventAfterInit first waits for the start-up to finish, so that an event raised meanwhile is
 * not dropped.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Configuration;
using GateDuty.Game.Services.Sdks;

namespace GateDuty.Game.Services.Events;

/// <summary>
/// The one path by which events leave. One that it drops, as it does before start-up has finished, is dropped silently.
/// </summary>
internal static class HexwellEvents
{
    private const int MaxContextLength = 10000;

    /// <summary>The last level that was started.</summary>
    public static int StoredLevel => Preferences.GetInt(HexwellKeys.Level);

    public static int StoredStage => Preferences.GetInt(HexwellKeys.Stage);

    public static void SendEvent(string eventName, string context = "", bool batchMode = true) =>
        Send(eventName, new() { Level = StoredLevel, Stage = StoredStage, Context = context, BatchMode = batchMode });

    public static void SendEvent(string eventName, int level, int stage, string context) =>
        Send(eventName, new() { Level = level, Stage = stage, Context = context });

    public static void SendFPSEvent(string eventName, int level, int stage, string fps) =>
        Send(eventName, new() { Level = level, Stage = stage }, fps);

    /// <summary>
    /// Without an ad the network fields are empty and the revenue is 0. A revenue of -1 or less is
    /// also written as 0, while 0.02 passes unchanged.
    /// </summary>
    public static void SendAdEvent(string eventName, string placement, string context, bool batchMode, AdInfo? ad = null) =>
        Send(eventName, new()
        {
            Level = StoredLevel,
            Stage = StoredStage,
            Context = context,
            Placement = placement,
            AdNetwork = ad?.NetworkName ?? "",
            NetworkPlacementId = ad?.NetworkPlacement ?? "",
            Revenue = ad is { Revenue: > -1 } ? ad.Revenue : 0,
            BatchMode = batchMode,
        });

    /// <summary>
    /// Level and stage are read when the wait ends, not when this is called.
    /// </summary>
    public static void SendEventAfterInit(string eventName, string context = "") =>
        HexwellManager.AfterInit(() => SendEvent(eventName, context));

    private static void Send(string eventName, HexwellSendEventJson record, string fps = "")
    {
        var state = HexwellManager.State;
        var isSwitchedOff = HexwellRemoteConfig.Current.GameInternalSettings.EventsDisableAll;
        if (!state.Initialized || string.IsNullOrEmpty(eventName) || isSwitchedOff)
            return;
        if (state.BlockFraudEvents && !FraudBlock.TakePass(eventName))
            return;

        // Null is turned into an empty string here, because the length check below would throw on
        // it.
        var context = record.Context ?? "";
        // With blocking on, an app_start that got a pass carries this mark after its own text.
        if (state.BlockFraudEvents && eventName == "app_start")
            context += "; Fraud: All events blocked!";
        // The note is added after the cut, so a context of 10,050 characters becomes its first
        // 10,000 plus the note, and JSON cut this way no longer parses.
        if (context.Length > MaxContextLength)
            context = $"{context[..MaxContextLength]} [Max context length {MaxContextLength} chars reached]";

        var json = JsonText.SnakeCase(WithIdentity(record with { Context = context }, state));
        HexwellPlatformManager.Library.SendEvent(eventName, json, fps);
    }

    private static HexwellSendEventJson WithIdentity(HexwellSendEventJson record, HexwellState state) => record with
    {
        AppVer = state.AppVersion,
        Device = state.Device,
        DeviceId = state.DeviceId,
        DeviceIdfa = state.DeviceIDFA ?? "",
        DeviceOs = state.DeviceOS,
        Source = state.Install.Source,
        Campaign = state.Install.Campaign,
        Creative = state.Install.Creative,
        Tracker = state.Install.Tracker,
        ExternalDeviceId = state.Install.ExternalDeviceId,
        SourceAppId = state.Install.SourceAppId,
        InitAppVer = state.FirstGameInstallAppVersion ?? "",
        InitTs = state.FirstGameInstallTime,
        BundleId = PublisherPlatform.Current.Settings.BundleId,
        SdkVersion = HexwellManager.HexwellVersion,
        PlayTime = Preferences.GetInt(HexwellKeys.PlayTime),
        InstallStore = state.InstallStore,
    };
}
