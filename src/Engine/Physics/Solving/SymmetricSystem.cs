using System.Runtime.CompilerServices;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>A positive definite system of six, factored as L·D·Lᵀ. A row of zeros is left out and solves to zero.</summary>
internal struct SymmetricSystem
{
    public const int Size = 6;

    private Cells _cells;
    private InlineArray6<float> _inverseDiagonal;

    /// <summary>Only the lower triangle is used.</summary>
    public float this[int row, int column]
    {
        readonly get => _cells[row * Size + column];
        set => _cells[row * Size + column] = value;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Factor()
    {
        for (var j = 0; j < Size; j++)
        {
            var pivot = this[j, j];
            _inverseDiagonal[j] = pivot > 1e-9f ? 1 / pivot : 0;
            for (var i = Size - 1; i > j; i--)
            {
                var share = this[i, j] * _inverseDiagonal[j];
                for (var k = j + 1; k <= i; k++)
                    this[i, k] -= share * this[k, j];
                this[i, j] = share;
            }
        }
    }

    /// <summary>
    /// Replaces the right-hand side with the solution. The simulation's innermost loop, and so written out, and inlined:
    /// as a call it made the joint's iteration put the bodies' velocities away in memory and fetch them back for every row.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.AggressiveInlining)]
    public readonly void Solve(ref InlineArray6<float> values)
    {
        ReadOnlySpan<float> cells = _cells;
        var y0 = values[0];
        var y1 = values[1] - cells[6] * y0;
        var y2 = values[2] - cells[12] * y0 - cells[13] * y1;
        var y3 = values[3] - cells[18] * y0 - cells[19] * y1 - cells[20] * y2;
        var y4 = values[4] - cells[24] * y0 - cells[25] * y1 - cells[26] * y2 - cells[27] * y3;
        var y5 = values[5] - cells[30] * y0 - cells[31] * y1 - cells[32] * y2 - cells[33] * y3 - cells[34] * y4;

        var x5 = values[5] = y5 * _inverseDiagonal[5];
        var x4 = values[4] = y4 * _inverseDiagonal[4] - cells[34] * x5;
        var x3 = values[3] = y3 * _inverseDiagonal[3] - cells[27] * x4 - cells[33] * x5;
        var x2 = values[2] = y2 * _inverseDiagonal[2] - cells[20] * x3 - cells[26] * x4 - cells[32] * x5;
        var x1 = values[1] = y1 * _inverseDiagonal[1] - cells[13] * x2 - cells[19] * x3 - cells[25] * x4 - cells[31] * x5;
        values[0] = y0 * _inverseDiagonal[0] - cells[6] * x1 - cells[12] * x2 - cells[18] * x3 - cells[24] * x4 - cells[30] * x5;
    }

    [InlineArray(Size * Size)]
    private struct Cells
    {
        private float _first;
    }
}
