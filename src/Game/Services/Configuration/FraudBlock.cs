using GateDuty.Engine.Platform;

namespace GateDuty.Game.Services.Configuration;

/// <summary>The rules that are not countries. Documents name them in lower case.</summary>
internal enum FraudRule
{
    None,
    All,
}

/// <summary>Silences installs that did not come from the store. A flagged device never asks again, so the flag stays.</summary>
internal static class FraudBlock
{
    private const string FlagKey = "hexwell_fraud";
    private const string TrustedStore = "com.android.vending";
    private const string AppStartPassKey = "hexwell_send_fraud_app_start";
    private const string AppStorePassKey = "hexwell_send_fraud_app_store";

    public static void Load() => HexwellManager.State.BlockFraudEvents = Preferences.GetBool(FlagKey);

    public static void CheckFraudInstallation(string country, string installStore)
    {
        var rules = HexwellRemoteConfig.Current.GameInternalSettings.BlockFraudEvents ?? [];
        if (rules.Contains(NameOf(FraudRule.None)))
        {
            Preferences.DeleteKey(AppStartPassKey);
            Preferences.DeleteKey(AppStorePassKey);
            Set(false);
        }
        else if (installStore != TrustedStore && (rules.Contains(country) || rules.Contains(NameOf(FraudRule.All))))
        {
            Set(true);
        }
    }

    /// <summary>Under the block, two events get through once each, so that the install is still counted.</summary>
    public static bool TakePass(string eventName)
    {
        var passKey = eventName switch
        {
            "app_start" => AppStartPassKey,
            "app_store" => AppStorePassKey,
            _ => null,
        };
        if (passKey is null || Preferences.HasKey(passKey))
            return false;

        Preferences.SetBool(passKey, true);
        Preferences.Save();
        return true;
    }

    private static string NameOf(FraudRule rule) => rule.ToString().ToLowerInvariant();

    private static void Set(bool isBlocked)
    {
        HexwellManager.State.BlockFraudEvents = isBlocked;
        Preferences.SetBool(FlagKey, isBlocked);
        Preferences.Save();
    }
}
