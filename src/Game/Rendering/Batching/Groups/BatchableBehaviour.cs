using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>An object that its group's merged mesh draws while it rests, and that draws itself while it moves.</summary>
internal abstract class BatchableBehaviour<TSharedData> : Component
    where TSharedData : struct, IBaseSharedData
{
    /// <summary>Where the merged mesh has it; null when the mesh does not.</summary>
    private MergedPose? _mergedAt;

    /// <summary>Where the mesh that is being merged has it, once that mesh is taken.</summary>
    private MergedPose _offered;

    public MeshRenderer? Renderer { get; private set; }

    /// <summary>Null when it has no mesh.</summary>
    public CustomMeshData? MeshDataInstance { get; private set; }

    public IBatchGroup? ParentGroup { get; private set; }

    public TSharedData SharedData { get; set; }

    public bool IsInGroup => ParentGroup is not null;

    /// <summary>Whether it would be drawn at all, and with the mesh that was read.</summary>
    public virtual bool IsMergeable =>
        IsActiveAndEnabled && Renderer is { IsActiveAndEnabled: true } && Renderer.Mesh == MeshDataInstance?.Source;

    /// <summary>Whether the merged mesh shows it where it no longer is, however slowly it crept away.</summary>
    public bool IsMergedWrongly => _mergedAt is { } mergedAt && !(IsMergeable && mergedAt.Sample.IsCloseTo(Sample));

    public bool IsMerged => _mergedAt is not null;

    public TransformSample Sample => TransformSample.Of(Renderer!.Transform);

    /// <summary>Looks for its renderer and reads the mesh.</summary>
    public void Initialize()
    {
        Renderer?.IsSuppressed = false;
        Renderer = GetGraphicsTargets();
        MeshDataInstance = Renderer?.Mesh is { } mesh ? CustomMeshData.Of(mesh) : null;
    }

    public virtual void InitializeInternalData(IBatchGroup group)
    {
        ParentGroup = group;
        SharedData = CreateDefaultSharedData();
    }

    /// <summary>
    /// From its mesh's space to the world, for a mesh merged now: where the merged mesh has it while that is close enough,
    /// and otherwise where it is. So a mesh merged again for the sake of others is the same at every vertex of those that
    /// only crept, and says that only what moved has changed.
    /// </summary>
    public Matrix4x4 Offer()
    {
        _offered = _mergedAt is { } mergedAt && !IsMergedWrongly
            ? mergedAt
            : new MergedPose(Sample, Renderer!.Transform.LocalToWorld);
        return _offered.World;
    }

    /// <summary>Says whether the merged mesh holds it, where it was last <see cref="Offer"/>ed.</summary>
    public void SetMerged(bool isMerged) => _mergedAt = isMerged ? _offered : null;

    public void UpdateBatchState() => Renderer?.IsSuppressed = IsMerged;

    public void OnRemoveFromGroup()
    {
        ParentGroup = null;
        SetMerged(false);
        UpdateBatchState();
    }

    protected abstract TSharedData CreateDefaultSharedData();

    protected virtual MeshRenderer? GetGraphicsTargets() => Get<MeshRenderer>();

    protected override void Awake() => Initialize();

    /// <param name="Sample">Of its transform, when it was merged there.</param>
    /// <param name="World">From its mesh's space to the world, as it was merged.</param>
    private readonly record struct MergedPose(TransformSample Sample, Matrix4x4 World);
}
