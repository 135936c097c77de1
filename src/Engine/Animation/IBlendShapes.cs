namespace GateDuty.Engine.Animation;

/// <summary>A component whose blend shapes a clip can drive.</summary>
public interface IBlendShapes
{
    /// <summary>The weight is 0..100.</summary>
    void SetBlendShapeWeight(int index, float weight);
}
