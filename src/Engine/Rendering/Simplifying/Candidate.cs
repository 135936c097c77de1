namespace GateDuty.Engine.Rendering.Simplifying;

/// <summary>
/// A point waiting to be removed, at the squared error of its cheapest collapse. Ordered by that error and then by point, so
/// that ties go the same way every time. An entry whose version is not the point's latest is out of date.
/// </summary>
internal readonly record struct Candidate(double Error, int Point, int Version) : IComparable<Candidate>
{
    public int CompareTo(Candidate other)
    {
        var byError = Error.CompareTo(other.Error);
        return byError != 0 ? byError : Point.CompareTo(other.Point);
    }
}
