namespace GateDuty.Game.Client.Painting.Layout;

/// <summary>Searches the vertices of a posed skin.</summary>
internal static class FindUVOnSkinned
{
    /// <summary>The vertex nearest to a point, and the one that was nearest until it was found. An index of −1 is none.</summary>
    public static (Match Nearest, Match Previous) Search(ReadOnlySpan<Vector3> positions, Vector3 localPosition)
    {
        var nearest = new Match(-1, float.MaxValue);
        var previous = nearest;
        for (var i = 0; i < positions.Length; i++)
        {
            var distance = Vector3.Distance(positions[i], localPosition);
            if (distance < nearest.Distance)
                (previous, nearest) = (nearest, new Match(i, distance));
        }

        return (nearest, previous);
    }

    public readonly record struct Match(int Index, float Distance);
}
