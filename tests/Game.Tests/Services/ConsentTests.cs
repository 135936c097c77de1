/*
 * Covers the localization table and the consent popup, both fed from the cached document that
 * StartFramework stores. Links go to the OpenedLinks list of the base class instead of a browser,
 * and the library's own consent form is recognised by its line in the analytics log.
 */
using GateDuty.Content.Sounds;
using GateDuty.Desktop.StandIns;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services;
using GateDuty.Game.Services.Consent;
using GateDuty.Game.Services.Localization;

namespace GateDuty.Game.Tests.Services;

public sealed class ConsentTests : ServicesTest
{
    /// <summary>
    /// The later "score" entry replaces the earlier one. Placeholders count from 1, and the doubled
    /// backslash reaches the table as a backslash and an n, which it turns into a line break.
    /// </summary>
    private const string Texts = """
        { "localization": [
            { "code": "score", "en": "replaced" },
            { "code": "score", "en": "{2} of {1}\\n{3}", "de": "{2} von {1}", "pt": "" },
            { "code": "gdpr_term_of_use_link", "en": "file:///etc/passwd" },
            { "code": "gdpr_privacy_policy_link", "en": "https://publisher.test/privacy" }] }
        """;

    /// <summary>
    /// An empty Portuguese text counts as a translation and stays empty, while a language without a
    /// member gets the English one. {3} stays as it is because two values are passed.
    /// </summary>
    [Theory]
    [InlineData("German", "5 von 3")]
    [InlineData("Portuguese", "")]
    [InlineData("French", "5 of 3\n{3}")]
    [InlineData("Polish", "5 of 3\n{3}")]
    public void Texts_fall_back_to_English_and_take_values(string language, string expected)
    {
        StartFramework(Texts);
        var table = HexwellLocalization.Current;
        table.OverrideLanguage(Enum.Parse<HexwellLanguages>(language));

        Assert.Equal(expected, table.GetLocalizedText("score", "3", "5"));
        Assert.Equal(("NOT FOUND[other]", true), (table.GetLocalizedText("other"), table.KeyNotFound));
    }

    [Fact]
    public void A_label_keeps_its_own_text_when_the_key_is_missing()
    {
        var label = new Entity("Label").Add(new Label { Text = "Mine" });
        label.Entity.Add(new HexwellLocalizationText { Key = "other", TextTransformation = TextTransformation.ToUpper });
        Step();
        Assert.Equal("MINE", label.Text);
    }

    [Fact]
    public void The_configurations_links_open_only_if_they_are_web_addresses()
    {
        StartFramework(Texts);
        SoundPlayer.Template.Create();
        Hexwell.ShowGDPRPopup();
        Assert.True(GdprPopup.Instance.ReleaseWindowWithAccept.IsActive);

        // Both links are clicked, but the file address must not reach OpenedLinks.
        foreach (var link in Scene.FindAll<GdprLink>())
            link.Button.Click();
        Assert.Equal([new Uri("https://publisher.test/privacy")], OpenedLinks);
    }

    [Fact]
    public void In_the_consent_region_the_librarys_own_form_is_used()
    {
        Replace(platform => platform with { Mediation = new LocalMediation(Journal) { IsInGdprRegion = true } });
        StartFramework();
        Hexwell.ShowGDPRPopup();

        // Existing is read here, and must be null, to show that the game's own popup never came
        // up.
        Assert.Null(GdprPopup.Existing);
        Assert.Single(LoggedEvent.Named("privacy_options", "library"));
    }
}
