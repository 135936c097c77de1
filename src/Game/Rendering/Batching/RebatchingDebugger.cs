using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Rendering.Batching;

/// <summary>Turns a material red after a pass that merged anything, and white again after one that did not.</summary>
internal sealed class RebatchingDebugger : Component
{
    internal required Material TargetMaterial;

    protected override void LateUpdate() =>
        TargetMaterial.Color = MirelBatcher.Instance.Stats.DynamicBatchedMeshes > 0 ? Color.Red : Color.White;
}
