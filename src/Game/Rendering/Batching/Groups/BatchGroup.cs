/*
 * Picks on each pass the elements that may share one merged mesh, and switches between that mesh
 * and the elements' own renderers. Additions and removals are only queued: UpdateGroup applies
 * them, TryToBatch offers candidates and says whether a rebuild is needed, SetupMesh takes the
 * built mesh, and PostBatchUpdate carries out the visibility last given to UpdateRenderVisibility.
 * Two things last between passes: _builtAt, which when null makes TryToBatch ask for a rebuild if
 * it finds candidates, and each element's merged pose, which decides whether its own renderer is
 * suppressed.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Rendering.Batching.Records;

namespace GateDuty.Game.Rendering.Batching.Groups;

/// <summary>
/// Shows its resting elements as one mesh, through the renderer on its own object and with that renderer's material.
/// An element is hidden only while that mesh holds it at its present pose.
/// </summary>
internal abstract class BatchGroup<TBehaviour, TSharedData, TSelectorJob> : Component, IBatchGroup
    where TBehaviour : BatchableBehaviour<TSharedData>
    where TSharedData : struct, IBaseSharedData
    where TSelectorJob : struct, IBatchCandidateSelectorJob<TSharedData>
{
    private readonly List<TBehaviour> _elements = new(10);
    private readonly ListChangeRequests<TBehaviour> _modificationRequests = new();
    private bool _nextVisibilityState;

    /// <summary>Where the group stood when its mesh was built; null while it has no mesh that can be trusted.</summary>
    private TransformSample? _builtAt;

    public IReadOnlyList<TBehaviour> Elements => _elements;

    public int ElementsCount => _elements.Count;

    public MeshRenderer Renderer { get; private set; } = null!;

    public Mesh? BatchedMesh { get; private set; }

    public IReadOnlyList<MergedPart> MergedParts { get; private set; } = [];

    public BatchState BatchState { get; set; } = BatchState.Undefined;

    public ulong Hash { get; set; }

    public bool CanBatchGroup { get; private set; }

    public bool NeedToBeForceReBatched { get; private set; }

    public Matrix4x4 TransformMatrix => Transform.WorldToLocal;

    public void AddObjectToGroup(TBehaviour element) => _modificationRequests.Queue(RequestType.Add, element);

    public void RemoveObjectFromGroup(TBehaviour element) => _modificationRequests.Queue(RequestType.Remove, element);

    /// <summary>Merges every element at the next pass, resting or not.</summary>
    public void ForceReBatch() => NeedToBeForceReBatched = true;

    public virtual VertexAttributeFlags GetBaseVertexFlags() => VertexAttributeFlags.Nothing;

    public void UpdateGroup()
    {
        CanBatchGroup = CanBatchGroupCheck();
        // Runs backwards because Drop shortens the list during the walk.
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            if (_elements[i].IsDestroyed)
                Drop(_elements[i]);
        }

        while (_modificationRequests.TryTake(out var request))
        {
            if (request.Type == RequestType.Remove)
                Drop(request.Value);
            else
                Adopt(request.Value);
        }
    }

    public BatchState TryToBatch(BatchSelection selection)
    {
        // Cleared on reading, so a force lasts one pass. It skips Rests and leaves the shared data
        // untouched, but an element must still be mergeable.
        var isForced = NeedToBeForceReBatched;
        NeedToBeForceReBatched = false;
        var needToReBatch = isForced || _builtAt?.IsCloseTo(TransformSample.Of(Transform)) != true;
        // Only growth beyond this count matters below, so candidates already in the selection are
        // not taken for this group's.
        var candidatesBefore = selection.Candidates.Count;
        for (var i = 0; i < _elements.Count; i++)
        {
            var element = _elements[i];
            needToReBatch |= element.IsMergedWrongly;
            if (element.IsMergeable && (isForced || Rests(i, selection, ref needToReBatch)))
                selection.AddCandidate(i, element.MeshDataInstance!.Value, element.Offer());
        }

        if (selection.Candidates.Count == candidatesBefore)
            return BatchState.CannotBeBatched;
        return needToReBatch ? BatchState.ReBatchingRequired : BatchState.BatchedAndStatic;
    }

    public void SetupMesh(Mesh mesh, ReadOnlySpan<BatchElementData> held, MergedPart[] parts)
    {
        // Must come before _builtAt is set, which it clears. It also unmarks elements that the new
        // mesh no longer holds.
        ForgetMesh();
        (Renderer.Mesh, BatchedMesh, MergedParts) = (mesh, mesh, parts);
        _builtAt = TransformSample.Of(Transform);
        // The indices are those TryToBatch gave out, so _elements must not change between the two
        // calls. SetMerged takes the pose from the element's last Offer.
        foreach (var candidate in held)
            _elements[candidate.Element.Index].SetMerged(true);
    }

    public void UpdateRenderVisibility(bool isVisible) => _nextVisibilityState = isVisible;

    public void PostBatchUpdate()
    {
        // Runs before the loop below, so that with the mesh hidden each element is unmarked first
        // and then draws itself again.
        if (!_nextVisibilityState)
            ForgetMesh();
        Renderer.Enabled = _nextVisibilityState;
        foreach (var element in _elements)
            element.UpdateBatchState();
    }

    protected virtual bool CanBatchGroupCheck() => true;

    protected override void Awake() => Renderer = Require<MeshRenderer>();

    protected override void OnEnable() => MirelBatcher.Instance.RegisterGroup(this);

    protected override void OnDisable()
    {
        MirelBatcher.Instance.RemoveGroup(this);
        UpdateRenderVisibility(false);
        // Called directly so that the elements draw themselves at once, without waiting for a
        // pass.
        PostBatchUpdate();
    }

    private bool Rests(int index, BatchSelection selection, ref bool needToReBatch)
    {
        var element = _elements[index];
        var selector = default(TSelectorJob);
        // An element that stops resting is reported and asks for a rebuild on that pass only.
        // While it keeps moving its state is already CannotBeBatched, so later passes stay quiet.
        var restedBefore = element.SharedData.BatchState != BatchState.CannotBeBatched;
        element.SharedData = selector.Execute(element.SharedData, element.Sample);
        if (element.SharedData.BatchState == BatchState.BatchedAndStatic)
        {
            selector.AddHashData(element.SharedData, selection);
            return true;
        }

        if (restedBefore)
            selection.NonBatchableElements.Add(new ElementIndex(selection.GroupIndex, index));
        needToReBatch |= restedBefore;
        return false;
    }

    private void Adopt(TBehaviour element)
    {
        // IsInGroup keeps an element from being listed twice or by two groups. A refused element
        // is not queued again here.
        if (element.IsDestroyed || element.IsInGroup || !BatchingValidator.Accepts(this, element.MeshDataInstance?.Source))
            return;

        element.InitializeInternalData(this);
        _elements.Add(element);

        // A newcomer that rests would otherwise draw itself until some other element moved.
        _builtAt = null;
    }

    private void Drop(TBehaviour element)
    {
        // A request for an element not listed here ends now, leaving any other group's hold on it
        // alone.
        if (!_elements.Remove(element))
            return;

        // Has to be read before OnRemoveFromGroup clears it. An element outside the mesh can leave
        // without a rebuild.
        if (element.IsMerged)
            _builtAt = null;
        element.OnRemoveFromGroup();
    }

    private void ForgetMesh()
    {
        _builtAt = null;
        foreach (var element in _elements)
            element.SetMerged(false);
    }
}
