namespace GateDuty.Game.Interaction.Common;

/// <summary>The system shell of a headset, which a host on such a device provides.</summary>
internal interface IHeadsetShell
{
    string StoreDeepLink { get; }

    void StartMainActivity(string action, IReadOnlyDictionary<string, string> extras);
}
