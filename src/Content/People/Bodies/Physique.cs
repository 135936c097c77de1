using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Bodies;

/// <summary>
/// A build, each trait 0..1. The traits are blend shapes 0, 1 and 2 of the body and of every garment, so clothes fit
/// whenever they have their wearer's weights.
/// </summary>
internal readonly record struct Physique(float Female = 0, float Heavy = 0, float Brawny = 0)
{
    private static readonly (string Name, Physique Build)[] Traits =
        [(nameof(Female), new(Female: 1)), (nameof(Heavy), new(Heavy: 1)), (nameof(Brawny), new(Brawny: 1))];

    /// <summary>Sculpts a model once for each trait.</summary>
    public static Mesh Fit(string name, Action<Sculpt, Physique> model, float packedHeight = 1) =>
        SculptedMesh.Of(name, default, Traits, model, packedHeight);

    public static Physique Of(SkinnedMeshRenderer renderer) =>
        new(renderer.GetBlendShapeWeight(0) / 100, renderer.GetBlendShapeWeight(1) / 100, renderer.GetBlendShapeWeight(2) / 100);

    public void ApplyTo(SkinnedMeshRenderer renderer)
    {
        renderer.SetBlendShapeWeight(0, 100 * Female);
        renderer.SetBlendShapeWeight(1, 100 * Heavy);
        renderer.SetBlendShapeWeight(2, 100 * Brawny);
    }
}
