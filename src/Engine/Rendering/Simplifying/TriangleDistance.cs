namespace GateDuty.Engine.Rendering.Simplifying;

internal static class TriangleDistance
{
    /// <summary>
    /// The squared distance from a point to the nearest point of a triangle, found by which of its corners, edges or face
    /// is nearest.
    /// </summary>
    public static float Squared(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return ap.LengthSquared();

        var bp = point - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return bp.LengthSquared();

        var nearC = d1 * d4 - d3 * d2;
        if (nearC <= 0 && d1 >= 0 && d3 <= 0)
            return (ap - ab * (d1 / (d1 - d3))).LengthSquared();

        var cp = point - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return cp.LengthSquared();

        var nearB = d5 * d2 - d1 * d6;
        if (nearB <= 0 && d2 >= 0 && d6 <= 0)
            return (ap - ac * (d2 / (d2 - d6))).LengthSquared();

        var nearA = d3 * d6 - d5 * d4;
        if (nearA <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return (bp - (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)))).LengthSquared();

        // Inside the face: the weights of B and C, from the areas of the sub-triangles opposite them.
        var sum = nearA + nearB + nearC;
        return (ap - ab * (nearB / sum) - ac * (nearC / sum)).LengthSquared();
    }
}
