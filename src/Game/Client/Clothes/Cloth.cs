using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Client.Clothes;

/// <summary>A garment: skinned to a character while it is worn, and an ordinary pickup while it is not.</summary>
internal sealed partial class Cloth : Component, IPaintableContainer, IWearable
{
    /// <summary>The name of the entity that shows the fabric.</summary>
    public const string MeshName = "Mesh";

    private const string MaskName = "Mask";
    private static readonly ShaderProperty TopColor = new("_TopColor");

    internal required Pickup Pickup;

    /// <summary>The other shoe.</summary>
    internal Template<Cloth>? ClothPair;

    /// <summary>Higher layers are worn over lower ones. One below 1 cannot be pulled off.</summary>
    internal int Layer;

    /// <summary>One for each body bone that it covers, on an entity of that bone's name.</summary>
    internal required Collider[] Colliders;

    /// <summary>Further colliders, which cover no bone and only give the loose garment its shape.</summary>
    internal Collider[] Padding = [];

    internal required SkinnedMeshRenderer[] SkinnedMeshes;

    /// <summary>It can be pulled off someone who is being held with both hands.</summary>
    internal bool CanGrabByBothHands;

    internal bool HasHeel;

    /// <summary>Metres by which it lifts its wearer.</summary>
    internal float VerticalOffset;

    /// <summary>The weight of blend shape 0 on a woman.</summary>
    internal float FemaleBlendShapeValue = 100;

    internal ClothPocketInfo[] ClothPocketInfos = [];

    /// <summary>The pose in which it lies when it is not worn.</summary>
    internal required Armature ArmatureSmall;

    /// <summary>The bones that its meshes follow, which move between the small rig and the wearer's.</summary>
    internal required Armature ArmatureActual;

    private ClientConfig? _clientConfig;
    private SkinnedMeshRenderer? _mainSkinned;

    /// <summary>Worn, or being put on.</summary>
    public bool IsAttached { get; private set; }

    /// <summary>On its way on or off.</summary>
    public bool IsBusy { get; private set; }

    public List<Paintable> Paintables { get; } = [];

    /// <summary>Its colliders, by the bones that they cover.</summary>
    public Dictionary<string, Collider> Bones => field ??= Colliders.ToDictionary(collider => collider.Name);

    bool IWearable.IsWorn => IsAttached;

    private bool IsLoose => !IsAttached && !IsBusy;

    public bool CanBePutOn(ClientConfig client) =>
        client.ClothesController is { Enabled: true } clothes && clothes.LastHoveredCloth.Exists()
        && clothes.CheckCanWear(this, out _);

    public void SetBlendshape(float value)
    {
        foreach (var renderer in SkinnedMeshes)
            renderer.SetBlendShapeWeight(0, value);
    }

    public void SetTopColor(Color color)
    {
        foreach (var material in SkinnedMeshes.SelectMany(renderer => renderer.SharedMaterials))
            material.SetColor(TopColor, color);
    }

    /// <summary>A garment ignores the quality of its wearer's skinning.</summary>
    public void SetSkinnedQuality(BoneQuality quality)
    {
    }

    protected override void Awake()
    {
        _clientConfig = GetInParents<ClientConfig>();
        foreach (var renderer in SkinnedMeshes)
        {
            if (renderer.Name == MaskName)
                renderer.Entity.Layer = Layers.StencilMask;
            else if (renderer.Name == MeshName)
                _ = renderer.Materials;
        }

        _mainSkinned = Array.Find(SkinnedMeshes, renderer => renderer.Name == MeshName);
        if (_mainSkinned?.RootBone is { } rootBone)
            _mainSkinned.Transform.Pose = rootBone.Pose;
    }

    protected override void Start()
    {
        // The second shoe of a swap is on its way on before its first frame.
        if (!IsLoose)
            return;

        if (_clientConfig is not null)
            Dress(_clientConfig, force: true, immediately: true);
        else
            LayDown();
    }

    protected override void Update()
    {
        if (IsLoose)
            WatchForRelease();
    }
}
