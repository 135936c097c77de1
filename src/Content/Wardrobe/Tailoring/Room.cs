namespace GateDuty.Content.Wardrobe.Tailoring;

/// <summary>Metres between the skin and each layer of clothes. What is sewn on a layer must stay under the next.</summary>
internal static class Room
{
    public const float Underwear = 0.003f;
    public const float Bottoms = 0.009f;
    public const float Top = 0.015f;
    public const float Jacket = 0.029f;

    public const float TopSleeve = 0.006f;
    public const float JacketSleeve = 0.018f;
}
