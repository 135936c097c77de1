namespace GateDuty.Content.People;

/// <summary>The colours that people come in.</summary>
internal static class Colouring
{
    /// <summary>From the palest to the darkest.</summary>
    public static readonly Color[] Skin = Of(0xFAD0B4, 0xF6C2A0, 0xEEB58E, 0xE0A67C, 0xCE9468, 0xBC8459, 0xA8724D, 0x946244);

    /// <summary>Black, two browns, auburn, ginger, two blonds, grey, and two from a bottle.</summary>
    public static readonly Color[] Hair =
        Of(0x3F3748, 0x553628, 0x83512F, 0xA8452B, 0xE67E35, 0xDDAA55, 0xF7DB8C, 0xD5D7E0, 0xF07FB0, 0x4FA9D6);

    public static readonly Color[] Iris = Of(0x7A4A24, 0x9C6A2C, 0x3E8ED0, 0x4C9F62, 0x6C8CA0, 0x5C3A28);

    private static Color[] Of(params uint[] codes) => Array.ConvertAll(codes, Color.Hex);
}
