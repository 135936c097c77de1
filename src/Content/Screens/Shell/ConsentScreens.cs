/*
 * Builds the consent popup's template with four windows: two texts, each with an Accept or a Close
 * answer. AddWindow makes a window from a PopupFrame, adds two links and one button, and hands
 * back its root switched off. The roots go to GdprPopup, whose ClickAccept is called by either
 * button.
 */
using GateDuty.Engine.Input;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services.Consent;
using GateDuty.Game.Services.Localization;

namespace GateDuty.Content.Screens.Shell;

/// <summary>The four windows of the consent popup.</summary>
internal static class ConsentScreens
{
    private const string ReleaseText =
        "Adverts keep Gate Duty free. With your consent they are chosen for you, "
        + "using your device's advertising id and how you play.";

    private const string TestText =
        "Adverts in this copy of Gate Duty are stand-in cards. Your progress, photos and play statistics stay on this computer.";

    public static readonly Template<GdprPopup> Popup = new("GdprPopup", root => root.Add(new GdprPopup
    {
        ReleaseWindowWithAccept = AddWindow(root, "gdpr_text", ReleaseText, asksForConsent: true),
        ReleaseWindowWithClose = AddWindow(root, "gdpr_text", ReleaseText, asksForConsent: false),
        TestWindowWithAccept = AddWindow(root, "gdpr_test_text", TestText, asksForConsent: true),
        TestWindowWithClose = AddWindow(root, "gdpr_test_text", TestText, asksForConsent: false),
    }));

    private static Entity AddWindow(Entity root, string textKey, string text, bool asksForConsent)
    {
        // Each window gets a canvas of its own at order 70, over popups and confirmations but
        // under notices, fades and adverts.
        var frame = new PopupFrame(root.AddChild("Window"), "Your privacy", width: 620, order: ScreenOrder.Consent);
        frame.Body.AddPill(104, 104, Palette.Sky).AddIcon(Icons.Privacy, 68, Palette.Navy);
        frame.Body.AddParagraph(text, width: 520, size: 24, Palette.Navy)
            .Entity.Add(new HexwellLocalizationText { Key = textKey });

        var links = frame.Body.AddRow();
        AddLink(links, "Terms of use", GdprPopup.TermsOfUseKey);
        AddLink(links, "Privacy policy", GdprPopup.PrivacyPolicyKey);

        var answer = asksForConsent
            ? frame.Body.AddPlainButton("Accept", Palette.Cleared, Icons.Check, Key.Enter)
            : frame.Body.AddPlainButton("Close", Palette.Teal, key: Key.Escape);
        // Looks the popup up on the click, not now: the windows are built while GdprPopup's
        // initialiser is still running, before root.Add has attached it.
        answer.Clicked += () => root.Require<GdprPopup>().ClickAccept();

        // PopupFrame leaves its container off under an active root. Here it is the other way
        // round, so switching on the returned root shows the whole window.
        frame.Container.SetActive(true);
        frame.Root.SetActive(false);
        return frame.Root;
    }

    private static void AddLink(SceneNode row, string caption, string key)
    {
        var button = row.AddPlainButton(caption, Palette.White, width: 220, height: 50);
        button.Entity.Add(new GdprLink { Key = key, Button = button });
    }
}
