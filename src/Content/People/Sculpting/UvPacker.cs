/*
 * Lays patches out in rows, or shelves, from the bottom of the texture upwards. Pack measures the
 * patches that need a place, sorts them by height and calls TryShelve at smaller and smaller
 * scales until they fit. One scale serves them all, so a metre of surface gets about the same
 * share of texture on each packed patch.
 */
namespace GateDuty.Content.People.Sculpting;

/// <summary>Gives every patch without texture coordinates a rectangle of its own, in proportion to its real size.</summary>
internal static class UvPacker
{
    private const float Gutter = 0.012f;

    /// <summary>Packs into the bottom of the texture, up to <paramref name="height"/>.</summary>
    public static Vector2[] Pack(Sculpt sculpt, float height)
    {
        var uvs = sculpt.Vertices.Select(vertex => vertex.Uv ?? default).ToArray();
        // The first vertex speaks for its whole patch. Tallest go first, so the patch that opens a
        // shelf sets its height and the later ones fit under it.
        var islands = sculpt.Patches.Where(patch => sculpt.Vertices[patch.First].Uv is null)
            .Select(patch => Measure(sculpt, patch)).OrderByDescending(island => island.Size.Y).ToList();

        // Texture widths per metre: 3, then 2.7, then 2.43 and so on. A failed try may leave some
        // coordinates written, which the next one overwrites. With no islands the first try
        // succeeds.
        for (var scale = 3f; !TryShelve(islands, scale, height, uvs); scale *= 0.9f)
        {
            if (scale < 0.01f)
                throw new InvalidOperationException($"{islands.Count} patches do not fit into one texture.");
        }

        return uvs;
    }

    private static bool TryShelve(List<Island> islands, float scale, float height, Vector2[] uvs)
    {
        var (corner, shelfTop) = (new Vector2(Gutter), 0f);
        foreach (var island in islands)
        {
            var size = island.Size * scale;
            if (corner.X + size.X > 1 - Gutter)
                corner = new Vector2(Gutter, shelfTop + Gutter);
            shelfTop = MathF.Max(shelfTop, corner.Y + size.Y);
            // A patch wider than 0.976 would cross the gutter even on an empty shelf, so a new
            // shelf cannot help it.
            if (shelfTop > height - Gutter || size.X > 1 - 2 * Gutter)
                return false;

            for (var row = 0; row < island.Patch.Rows; row++)
            {
                for (var column = 0; column < island.Patch.Columns; column++)
                    uvs[island.Patch[column, row]] = corner + scale * new Vector2(island.Across[column], island.Along[row]);
            }

            corner.X += size.X + Gutter;
        }

        return true;
    }

    private static Island Measure(Sculpt sculpt, Patch patch)
    {
        return new Island(
            patch,
            Distances(patch.Columns, patch.Rows, (column, row) => patch[column, row]),
            Distances(patch.Rows, patch.Columns, (row, column) => patch[column, row]));

        float[] Distances(int count, int lanes, Func<int, int, int> index)
        {
            var distances = new float[count];
            for (var i = 1; i < count; i++)
            {
                // Opposite edges of a patch may differ in length, so each step is the mean over
                // its lanes: gaps of 0.1 and 0.3 add 0.2. The sum starts at 0 and ends at the
                // patch's size.
                distances[i] = distances[i - 1] + Enumerable.Range(0, lanes).Average(lane =>
                    Vector3.Distance(sculpt.Vertices[index(i - 1, lane)].Position, sculpt.Vertices[index(i, lane)].Position));
            }

            return distances;
        }
    }

    private sealed record Island(Patch Patch, float[] Across, float[] Along)
    {
        public Vector2 Size => new(Across[^1], Along[^1]);
    }
}
