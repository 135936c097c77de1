using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;

namespace GateDuty.Content.Checkpoint;

internal static class BlockedFaces
{
    private const float ModelRadius = 0.05f;

    private static readonly (Shape Cap, Shape Collar) Dull = PushButtonKit.Round(Palette.Slate, ModelRadius);
    private static readonly Shape Padlocked =
        Dull.Cap + Dull.Collar + Signs.Icon(Signs.Padlock, 0.055f, Palette.White).At(z: -0.027f);

    /// <summary>A padlocked cap to stand in for a round button while it is blocked. It starts hidden.</summary>
    public static Entity AddBlockedFace(this Entity parent, float radius, Vector3 position = default)
    {
        var face = parent.AddPart("Blocked Face", Padlocked, position);
        face.Transform.LocalScale = new Vector3(radius / ModelRadius, radius / ModelRadius, 1);
        face.SetActive(false);
        return face;
    }
}
