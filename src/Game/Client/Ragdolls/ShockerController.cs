/*
 * Switches a character in and out of a shocked look, and shakes its bones while that lasts. Both
 * public switches go through SetShocked, which swaps the skeleton's layer and material, tints body
 * and clothes, and sets IsShocked, the flag that FixedUpdate checks before it pushes the bones.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Client.Ragdolls;

/// <summary>The cartoon electric shock: the body goes black and jerks about, and its skeleton shows through.</summary>
internal sealed class ShockerController : Component
{
    private static readonly ShaderProperty TopColor = new("_TopColor");

    internal required ClientConfig Client;
    internal required SkinnedMeshRenderer SkeletonRenderer;
    internal required int SkeletonDefaultLayer;
    internal required int SkeletonShockedLayer;
    internal required Material SkeletonDefaultMaterial;
    internal required Material SkeletonShockedMaterial;

    /// <summary>Newton seconds that every bone gets in every physics step.</summary>
    internal float ShockImpulse = 1;

    public bool IsShocked { get; private set; }

    public void SetShockOn() => SetShocked(true);

    public void SetShockOff() => SetShocked(false);

    protected override void FixedUpdate()
    {
        if (!IsShocked)
            return;

        // Each bone draws its own random vector in each step, so the limbs jerk separately instead
        // of the body moving as one.
        foreach (var bone in Client.Ragdoll.Bones)
            bone.Body.AddForce(GeneralUtils.RandomVector(ShockImpulse), ForceMode.Impulse);
    }

    private void SetShocked(bool isShocked)
    {
        // A repeated call must stop here, or a second switch-on would subscribe the clothes
        // handlers twice and one switch-off would leave a set behind.
        if (isShocked == IsShocked)
            return;

        // Set before TintClothes, which reads it to choose its tint.
        IsShocked = isShocked;
        SkeletonRenderer.Entity.Layer = isShocked ? SkeletonShockedLayer : SkeletonDefaultLayer;
        SkeletonRenderer.SharedMaterial = isShocked ? SkeletonShockedMaterial : SkeletonDefaultMaterial;
        foreach (var material in Client.SkinnedMeshes.SelectMany(mesh => mesh.Materials))
            material.SetColor(TopColor, isShocked ? Color.Black : Color.White);
        TintClothes(Client.ClothesController);
    }

    private void TintClothes(ClothesController clothes)
    {
        Action<Cloth> tint = IsShocked ? Blacken : Restore;
        foreach (var cloth in clothes.Clothes)
            tint(cloth);

        if (IsShocked)
        {
            // Clothes put on mid-shock turn black too. Those taken off turn white at once, as the
            // loop at switch-off reaches just what is still worn.
            clothes.OnClothAdded += Blacken;
            clothes.OnClothRemoved += Restore;
        }
        else
        {
            clothes.OnClothAdded -= Blacken;
            clothes.OnClothRemoved -= Restore;
        }
    }

    private static void Blacken(Cloth cloth) => cloth.SetTopColor(Color.Black);

    private static void Restore(Cloth cloth) => cloth.SetTopColor(Color.White);
}
