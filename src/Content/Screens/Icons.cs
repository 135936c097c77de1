/*
 * Holds one sprite for each shared icon, so that screens reuse it instead of loading the same
 * drawing again. Each field is filled by Named while the class initialises, and Named turns a bare
 * file name into a path under art/icons. A screen passes a field such as Close or Check to a
 * button or to AddIcon, which can tint the white ones.
 */
using GateDuty.Engine.Ui;

namespace GateDuty.Content.Screens;

/// <summary>The drawings of <c>assets/art/icons</c> that many screens share.</summary>
internal static class Icons
{
    // White, to be tinted.
    public static readonly Sprite Advert = Named("advert");
    public static readonly Sprite Check = Named("check");
    public static readonly Sprite Clock = Named("clock");
    public static readonly Sprite Close = Named("close");
    public static readonly Sprite Exit = Named("exit");
    public static readonly Sprite Heart = Named("heart");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Mouse = Named("mouse");
    public static readonly Sprite Next = Named("next");
    public static readonly Sprite Pause = Named("pause");
    public static readonly Sprite Plane = Named("plane");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Privacy = Named("privacy");
    public static readonly Sprite Quality = Named("quality");
    public static readonly Sprite Question = Named("question");
    public static readonly Sprite Reset = Named("reset");
    public static readonly Sprite Sound = Named("sound");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite Suitcase = Named("suitcase");
    public static readonly Sprite Warning = Named("warning");

    // In colour.
    public static readonly Sprite Coin = Named("coin");
    /// <summary>
    /// The name goes into the path unchanged, hyphen included: "mouse-left" is read from
    /// art/icons/mouse-left.svg at the default 192 pixels.
    /// </summary>
    public static readonly Sprite MouseLeft = Named("mouse-left");
    public static readonly Sprite MouseRight = Named("mouse-right");

    /// <summary>Any other, by its file's name. Keep the result: each call makes a texture of its own.</summary>
    public static Sprite Named(string name, int pixels = 192) => Sprite.FromSvg($"art/icons/{name}.svg", pixels);
}
