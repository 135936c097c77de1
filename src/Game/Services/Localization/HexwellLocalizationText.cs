/*
 * Fills the label on the same entity when the component starts, optionally changing the case of
 * the text. After a change of language or table UpdateText must be called again.
 */
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Services.Localization;

internal enum TextTransformation
{
    AsIs,
    ToLower,
    ToUpper,
}

/// <summary>Gives the label beside it a localised text. If the table lacks the key, the label keeps its own.</summary>
internal sealed class HexwellLocalizationText : Component
{
    internal required string Key;

    private Label? _label;

    internal TextTransformation TextTransformation { get; init; }

    public void UpdateText()
    {
        _label ??= Get<Label>();
        if (_label is null)
        {
            Log.Warning("No Text component attached!!");
            return;
        }

        var table = HexwellLocalization.Current;
        var localized = table.GetLocalizedText(Key);
        // KeyNotFound describes the latest look-up, so no other may come between. Without this
        // check the label would show the NOT FOUND marker.
        var text = table.KeyNotFound ? _label.Text : localized;
        _label.Text = TextTransformation switch
        {
            TextTransformation.ToLower => text.ToLowerInvariant(),
            TextTransformation.ToUpper => text.ToUpperInvariant(),
            _ => text,
        };
    }

    protected override void Start() => UpdateText();
}
