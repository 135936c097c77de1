namespace GateDuty.Content.People;

/// <summary>The colours that people come in.</summary>
internal static class Colouring
{
    /// <summary>From the palest to the darkest.</summary>
    public static readonly Color[] Skin = Of(0xFFDCC4, 0xFBCBA9, 0xF2BC94, 0xE5AA7C, 0xD0925F, 0xB67A4E, 0x9A6342, 0x7E5038);

    /// <summary>Black, two browns, auburn, ginger, two blonds, grey, and two from a bottle.</summary>
    public static readonly Color[] Hair =
        Of(0x37303F, 0x553628, 0x83512F, 0xA8452B, 0xE67E35, 0xDDAA55, 0xF7DB8C, 0xD5D7E0, 0xF07FB0, 0x4FA9D6);

    public static readonly Color[] Iris = Of(0x7A4A24, 0x9C6A2C, 0x3E8ED0, 0x4C9F62, 0x6C8CA0, 0x5C3A28);

    private static Color[] Of(params uint[] codes) => Array.ConvertAll(codes, Color.Hex);
}
