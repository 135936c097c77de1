using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Measuring;

namespace GateDuty.Content.Appearance;

/// <summary>
/// The layers that skin and cloth can carry; add them to the renderer's entity. None has a texture until it is painted.
/// What each channel means here, and the limits of the rules, are designed together with <see cref="Brushes"/>.
/// </summary>
internal static class PaintLayers
{
    public const string HairMap = "_HairMap";
    public const string TattooMap = "_TattooMap";

    public const int DirtResolution = 256;
    public const int HairResolution = 256;
    public const int TattooResolution = 512;

    /// <summary>
    /// The red of a surface that was never muddy. Mud takes it to 0 and washing mud off takes it to <see cref="Washed"/>,
    /// so a person's average gets back to this once half of the mud is gone, however much there was and whatever is worn.
    /// </summary>
    public const float NeverMuddy = 76 / 255f;

    public const float Washed = 152 / 255f;

    /// <summary>A hair's breadth above <see cref="NeverMuddy"/>.</summary>
    public const float WashingTrigger = NeverMuddy + 1e-6f;

    private static readonly CompareTexture Spotless = CompareTexture.Filled(DirtResolution, byte.MaxValue);
    private static readonly CompareTexture Bald = CompareTexture.Filled(HairResolution, 0);
    private static readonly CompareTexture Inkless = CompareTexture.Filled(TattooResolution, 0);

    /// <summary>Red keeps the score and green is the thickness of the mud.</summary>
    public static BodyPaintable Dirt() => new()
    {
        Category = PaintableCategory.Default,
        DefaultColor = new Color(NeverMuddy, 0, 0),
        CompareTexture = Spotless,
        ReadableTexture = true,
        ContinuousTracker = true,
    };

    /// <summary>Red is the hair's length.</summary>
    public static BodyPaintable Hair() => new()
    {
        Category = PaintableCategory.Hair,
        TextureName = HairMap,
        DefaultColor = Color.Black,
        CompareTexture = Bald,
        ReadableTexture = true,
        ContinuousTracker = true,
    };

    /// <summary>Red keeps the score; green and blue are the two inks.</summary>
    public static BodyPaintable Tattoos() => new()
    {
        Category = PaintableCategory.Tatoo,
        TextureName = TattooMap,
        DefaultColor = Color.Black,
        CompareTexture = Inkless,
    };

    /// <summary>Green is how bruised the skin is; red and blue give the colour.</summary>
    public static BodyPaintable Bruises() => new()
    {
        Category = PaintableCategory.Bruises,
        TextureName = "_BruiseMap",
        DefaultColor = Color.Black,
        Resolution = 128,
    };

    /// <summary>Takes any colour as it is, such as a stamp's.</summary>
    public static BodyPaintable Paint() => new()
    {
        Category = PaintableCategory.Paint,
        TextureName = "_PaintLayer",
        DefaultColor = Color.Clear,
        Resolution = 256,
    };
}
