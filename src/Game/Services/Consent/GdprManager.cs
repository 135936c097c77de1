using GateDuty.Engine.Platform;

namespace GateDuty.Game.Services.Consent;

/// <summary>The player's consent to personalised adverts, and the documents that it refers to.</summary>
internal static class GdprManager
{
    private const string ConsentKey = "GDPRConsent";

    public static string GdprTermOfUseLink => PublisherPlatform.Current.Settings.TermsOfUseAddress;

    public static string GdprPrivacyPolicyLink => PublisherPlatform.Current.Settings.PrivacyPolicyAddress;

    public static bool GdprConsent
    {
        get => Preferences.GetBool(ConsentKey);
        set
        {
            Preferences.SetBool(ConsentKey, value);
            Preferences.Save();
        }
    }
}
