namespace GateDuty.Content.People.Sculpting;

/// <summary>A grid of a sculpt's vertices, stored row by row.</summary>
internal readonly record struct Patch(int First, int Columns, int Rows, bool IsMirrored)
{
    public int this[int column, int row] => First + row * Columns + column;

    public IEnumerable<int> Triangles()
    {
        for (var row = 0; row < Rows - 1; row++)
        {
            for (var column = 0; column < Columns - 1; column++)
            {
                var (a, b, c, d) = (this[column, row], this[column + 1, row], this[column + 1, row + 1], this[column, row + 1]);

                // The diagonals meet in the middle, so that a symmetrical patch shades symmetrically.
                int[] quad = column < Columns / 2 ? [a, b, c, a, c, d] : [a, b, d, b, c, d];
                for (var i = 0; i < quad.Length; i++)
                    yield return quad[IsMirrored ? quad.Length - 1 - i : i];
            }
        }
    }
}
