namespace GateDuty.Content.People.Bodies;

/// <summary>Where the hands lie in the body's texture: side by side along its top, large enough to carry a tattoo.</summary>
internal static class HandLayout
{
    /// <summary>Metres from the body's middle to just above the wrist, and to the knuckles.</summary>
    public const float From = 0.62f;

    public const float To = 0.782f;

    /// <summary>The rest of the body is packed below this.</summary>
    public const float UvBottom = 0.75f;

    private const float Width = 0.47f;
    private const float Margin = 0.01f;

    /// <param name="around">−0.5..0.5, from the palm over the back of the hand at 0 and the thumb's side.</param>
    public static Vector2 UvOf(Side side, float around, float x) =>
        new(0.5f + 0.25f * (int)side + around * Width, Maths.Lerp(1 - Margin, UvBottom + Margin, Maths.InverseLerp(From, To, x)));
}
