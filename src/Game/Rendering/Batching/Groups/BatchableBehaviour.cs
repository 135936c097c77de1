using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>An object that its group's merged mesh draws while it rests, and that draws itself while it moves.</summary>
internal abstract class BatchableBehaviour<TSharedData> : Component
    where TSharedData : struct, IBaseSharedData
{
    /// <summary>Where the merged mesh has it; null when the mesh does not.</summary>
    private TransformSample? _mergedAt;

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
    public bool IsMergedWrongly => _mergedAt is { } mergedAt && !(IsMergeable && mergedAt.IsCloseTo(Sample));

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

    public void SetMerged(bool isMerged) => _mergedAt = isMerged ? Sample : null;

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
}
