using System.Diagnostics.CodeAnalysis;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Ragdolls;

namespace GateDuty.Game.Client.Clothes;

/// <summary>What one character wears, and which garments may go on or come off. While it is disabled, none goes on.</summary>
internal sealed partial class ClothesController : Component
{
    internal required ClientConfig ClientConfig;

    /// <summary>The skin, whose blend shapes from 1 on are the character's build.</summary>
    internal required SkinnedMeshRenderer Body;

    /// <summary>The animator layer that stands the character on tiptoe.</summary>
    internal int HeelLayer = 1;

    /// <summary>Active only while heels are worn.</summary>
    internal Collider[] HeelColliders = [];

    /// <summary>Metres a second by which a garment going on or off jolts the body.</summary>
    internal float ImpactForce = 1;

    /// <summary>Enlarges the body's colliders whenever they are reshaped.</summary>
    internal float ColliderScale = 1;

    private readonly List<Cloth> _clothes = [];
    private readonly Dictionary<string, ColliderInfo?> _colliderInfos = [];
    private readonly Dictionary<string, Cloth> _highestClothes = [];

    /// <summary>The player has put a garment on.</summary>
    public event Action<Cloth>? OnClothAdded;

    public event Action<Cloth>? OnClothRemoved;

    /// <summary>In the order that they were put on.</summary>
    public IReadOnlyList<Cloth> Clothes => _clothes;

    public Transform RootBone => ClientConfig.Armature.RootBone;

    /// <param name="isAnotherFromPair">The garment does not fit, but its pair does.</param>
    public bool CheckCanWear(Cloth cloth, out bool isAnotherFromPair)
    {
        var fits = CheckCanWearSingle(cloth);
        isAnotherFromPair = !fits && cloth.ClothPair is { } pair && CheckCanWearSingle(pair.Prototype);
        return fits || isAnotherFromPair;
    }

    /// <summary>Whether it would lie, or does lie, over everything else on every bone that it covers.</summary>
    public bool CheckCanWearSingle(Cloth cloth)
    {
        foreach (var worn in _clothes)
        {
            if (worn != cloth && worn.Layer >= cloth.Layer && ShareABone(worn, cloth))
                return false;
        }

        return true;
    }

    /// <summary>The outermost garment on a bone, of those that can be taken off.</summary>
    public bool GetHighestCloth(string bone, [NotNullWhen(true)] out Cloth? cloth)
    {
        cloth = _highestClothes.GetValueOrDefault(bone) is { Layer: >= 1 } highest ? highest : null;
        return cloth is not null;
    }

    public bool CheckBoneForCloth(string bone) => _highestClothes.ContainsKey(bone);

    /// <summary>For the garment alone.</summary>
    public void AddClothObjects(Cloth cloth, bool sayVoiceline)
    {
        if (_clothes.Contains(cloth))
            return;

        _clothes.Add(cloth);
        Refit();
        if (sayVoiceline)
            OnClothAdded?.Invoke(cloth);
    }

    /// <summary>For the garment alone.</summary>
    public void RemoveClothObjects(Cloth cloth)
    {
        if (!_clothes.Remove(cloth))
            return;

        Refit();
        OnClothRemoved?.Invoke(cloth);
    }

    /// <summary>Pulls the body towards the garment (1), or pushes it away (−1).</summary>
    public void AddImpact(Cloth cloth, int sign) =>
        ClientConfig.Ragdoll.Explosion(ImpactForce * sign, cloth.Pickup.Rigidbody.Position, ForceMode.VelocityChange);

    /// <summary>Makes a garment's meshes as heavy and as brawny as this body.</summary>
    public void FitToBuild(SkinnedMeshRenderer[] renderers)
    {
        foreach (var renderer in renderers)
        {
            for (var shape = 1; shape < Body.BlendShapeCount; shape++)
                renderer.SetBlendShapeWeight(shape, Body.GetBlendShapeWeight(shape));
        }
    }

    protected override void Awake()
    {
        foreach (var bone in ClientConfig.Ragdoll.Bones)
            _colliderInfos[bone.Name] = ColliderInfo.Of(bone.Collider);
    }

    private static bool ShareABone(Cloth first, Cloth second)
    {
        foreach (var collider in second.Colliders)
        {
            if (first.Bones.ContainsKey(collider.Name))
                return true;
        }

        return false;
    }

    private void Refit()
    {
        UpdateBoneLayers();
        UpdateBodyColliders();
        UpdateHeel();
    }

    private void UpdateBoneLayers()
    {
        _highestClothes.Clear();
        foreach (var cloth in _clothes)
        {
            foreach (var bone in cloth.Bones.Keys)
            {
                if (!_highestClothes.TryGetValue(bone, out var highest) || highest.Layer < cloth.Layer)
                    _highestClothes[bone] = cloth;
            }
        }
    }

    private void UpdateBodyColliders()
    {
        foreach (var bone in ClientConfig.Ragdoll.Bones)
        {
            var isCovered = _highestClothes.TryGetValue(bone.Name, out var cloth);
            var shape = isCovered ? ColliderInfo.Of(cloth!.Bones[bone.Name]) : _colliderInfos[bone.Name];
            if (bone.Collider is CapsuleCollider capsule)
                shape?.ApplyTo(capsule, ColliderScale);
        }
    }

    private void UpdateHeel()
    {
        var hasHeel = _clothes.Exists(cloth => cloth.HasHeel);
        ClientConfig.Animator.SetLayerWeight(HeelLayer, hasHeel ? 1 : 0);
        ClientConfig.Locomotion.VerticalOffset = _clothes.Select(cloth => cloth.VerticalOffset).Append(0).Max();
        foreach (var collider in HeelColliders)
            collider.Entity.SetActive(hasHeel);
    }
}
