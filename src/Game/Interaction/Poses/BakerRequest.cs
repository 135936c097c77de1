/*
 * Counts as done once the frame counter has passed the frame of its construction.
 */
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Poses;

/// <summary>A bake to poll.</summary>
internal sealed record BakerRequest(SkinnedMeshRenderer Renderer, Mesh Result)
{
    private readonly int _requestedInFrame = Time.Frame;

    public bool IsDone => Time.Frame > _requestedInFrame;
}
