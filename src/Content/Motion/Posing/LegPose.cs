namespace GateDuty.Content.Motion.Posing;

/// <summary>Where a foot is. X points outwards, so the same values serve either side.</summary>
/// <param name="Foot">The point of the sole below the ankle, before any pitch; metres from the point between the feet.</param>
/// <param name="Pitch">Degrees. Positive rolls up on to the toes, negative back on to the heel.</param>
/// <param name="Splay">Degrees that toes and knee are turned outwards.</param>
internal readonly record struct LegPose(Vector3 Foot, float Pitch, float Splay)
{
    public LegPose At(float x, float y, float z) => this with { Foot = new Vector3(x, y, z) };

    public LegPose Moved(float x = 0, float y = 0, float z = 0) => this with { Foot = Foot + new Vector3(x, y, z) };
}
