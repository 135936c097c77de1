/*
 * Asks the player for consent to personalised adverts, or lets them look at the terms again.
 * ShowPopup leaves the matter to Google's consent form where the mediation reports a GDPR region,
 * and otherwise opens one of four windows picked by ChooseWindow. ClickAccept stores the consent
 * that ChooseWindow reads the next time.
 */
using GateDuty.Engine.Platform;
using GateDuty.Game.Services.Localization;

namespace GateDuty.Game.Services.Consent;

/// <summary>
/// The framework's own consent popup, whose template the host provides. The release windows show when the configuration
/// names both documents, and the test windows otherwise.
/// </summary>
internal sealed class GdprPopup : Service<GdprPopup>
{
    public const string TermsOfUseKey = "gdpr_term_of_use_link";
    public const string PrivacyPolicyKey = "gdpr_privacy_policy_link";

    internal required Entity ReleaseWindowWithAccept;
    internal required Entity ReleaseWindowWithClose;
    internal required Entity TestWindowWithAccept;
    internal required Entity TestWindowWithClose;

    private static HexwellLocalization Texts => HexwellLocalization.Current;

    public static void ShowPopup()
    {
        if (PublisherPlatform.Current.Mediation.IsInGdprRegion)
        {
            HexwellPlatformManager.Library.ShowGoogleUMPPrivacyOptions();
            return;
        }

        var popup = Existing ?? World.Current.Require<Template<GdprPopup>>().Create();
        popup.Entity.Name = "[GdprPopup]";
        popup.Entity.SurvivesSceneLoads = true;
        // Nothing here switches a window off, so the template's four must start inactive for just
        // one to show.
        popup.ChooseWindow().SetActive(true);
        popup.Entity.SetActive(true);
    }

    /// <summary>Where a link button leads; empty when there is no such document.</summary>
    public static string AddressOf(string key) => key switch
    {
        _ when !Texts.NoLocalizationKey(key) => Texts.GetLocalizedText(key),
        TermsOfUseKey => GdprManager.GdprTermOfUseLink,
        PrivacyPolicyKey => GdprManager.GdprPrivacyPolicyLink,
        _ => key,
    };

    /// <summary>
    /// A localised text wins over the address in the platform settings. A key known to neither is
    /// opened as it stands, so a button may carry an address as its key.
    /// </summary>
    public static void OpenURL(string key) => Application.OpenUrl(AddressOf(key));

    public void ClickAccept()
    {
        PublisherPlatform.Current.Mediation.SetHasUserConsent(true);
        GdprManager.GdprConsent = true;
        Entity.SetActive(false);
        Entity.Destroy();
    }

    private Entity ChooseWindow()
    {
        // Only localised texts count here, not the addresses in the platform settings, and one
        // missing text is enough for the test windows.
        if (Texts.NoLocalizationKey(TermsOfUseKey) || Texts.NoLocalizationKey(PrivacyPolicyKey))
            return GdprManager.GdprConsent ? TestWindowWithClose : TestWindowWithAccept;
        return GdprManager.GdprConsent ? ReleaseWindowWithClose : ReleaseWindowWithAccept;
    }
}
