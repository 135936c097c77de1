namespace GateDuty.Game.Client.Face;

/// <summary>Something worth looking at: the head turns to its main point, and the eyes wander over the others.</summary>
internal sealed class EyeTarget : Component
{
    internal required Transform MainPoint;
    internal Transform[] Points = [];

    /// <summary>One of the side points, or the main one when that is further off the eyes' forward than this cosine.</summary>
    public Transform GetRandomPoint(Transform eyePoint, float viewDot)
    {
        if (Points.Length == 0)
            return MainPoint;

        var point = Rng.Pick(Points);
        return Vector3.Dot(eyePoint.Forward, (point.Position - eyePoint.Position).Normalized) > viewDot ? point : MainPoint;
    }
}
