using GateDuty.Game.Services;

namespace GateDuty.Game.CrossPromo;

/// <summary>What the game's side of the cross-promotion network shares.</summary>
internal static class AdDisplayServiceUtil
{
    private const float PostCpCooldownSeconds = 30;

    /// <summary>Game seconds from a promotion closing to the interstitial that follows it.</summary>
    public static float ResolvePostCpCooldown()
    {
        Log.Info($"[AdDisplayServiceUtil] Post-CP cooldown: {PostCpCooldownSeconds}s | App version: {HexwellManager.AppVersion}");
        return PostCpCooldownSeconds;
    }
}
