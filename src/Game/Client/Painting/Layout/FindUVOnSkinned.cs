namespace GateDuty.Game.Client.Painting.Layout;

/// <summary>Searches the vertices of a posed skin.</summary>
internal static class FindUVOnSkinned
{
    /// <summary>An index of −1 is no vertex.</summary>
    public readonly record struct Match(int Index, float Distance);

    /// <summary>Finds the vertex nearest to a point in the skin's own space.</summary>
    public sealed class GetUVOnSkinnedJob(Vector3[] positions, Vector3 localPosition)
    {
        private static readonly Match Nothing = new(-1, float.MaxValue);

        public Match Nearest { get; private set; } = Nothing;

        /// <summary>The one that was nearest until <see cref="Nearest"/> was found.</summary>
        public Match Previous { get; private set; } = Nothing;

        public void Run()
        {
            for (var i = 0; i < positions.Length; i++)
            {
                var distance = Vector3.Distance(positions[i], localPosition);
                if (distance < Nearest.Distance)
                    (Previous, Nearest) = (Nearest, new Match(i, distance));
            }
        }
    }
}
