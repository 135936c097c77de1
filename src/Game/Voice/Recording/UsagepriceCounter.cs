/*
 * Adds up tokens and seconds of speech, turns each into a price by its batch rate, and rewrites
 * the label with the sum after every addition.
 */
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Voice.Recording;

/// <summary>Shows what the outside speech services have cost so far.</summary>
internal sealed class UsagepriceCounter : Component
{
    internal required Label PriceText;
    internal float GptTokenBatchPrice = 0.5f;
    internal float GptTokenBatchSize = 1_000_000;
    internal float ElevenLabsBatchPrice = 1100;
    internal float ElevenLabsBatchSize = 648_000;

    private float _gptTokenUsed;
    private float _elevenLabsSecondsUsed = 8;

    public void AddGptTokenUsed(float tokens)
    {
        _gptTokenUsed += tokens;
        ShowPrice();
    }

    public void AddElevenLabsSecondsUsed(float seconds)
    {
        _elevenLabsSecondsUsed += seconds;
        ShowPrice();
    }

    /// <summary>
    /// With the default rates, 200,000 tokens are 0.2 of a batch and cost 0.1.
    /// </summary>
    public float GetConsumedGptTokenPrice() => _gptTokenUsed / GptTokenBatchSize * GptTokenBatchPrice;

    /// <summary>
    /// With the default rates, 6480 seconds are 0.01 of a batch and cost 11.
    /// </summary>
    public float GetConsumedElevenLabsPrice() => _elevenLabsSecondsUsed / ElevenLabsBatchSize * ElevenLabsBatchPrice;

    public float GetTotalPrice() => GetConsumedGptTokenPrice() + GetConsumedElevenLabsPrice();

    /// <summary>
    /// Fills the label before any usage is reported.
    /// </summary>
    protected override void Start() => ShowPrice();

    private void ShowPrice() => PriceText.Text = GetTotalPrice().ToString("F4");
}
