namespace GateDuty.Engine.Physics.Solving;

/// <summary>A small positive definite system, factored as L·D·Lᵀ. A row of zeros is left out and solves to zero.</summary>
internal sealed class SymmetricSystem(int size)
{
    private readonly float[] _cells = new float[size * size];
    private readonly float[] _inverseDiagonal = new float[size];

    /// <summary>Only the lower triangle is used.</summary>
    public ref float this[int row, int column] => ref _cells[row * size + column];

    public void Factor()
    {
        for (var j = 0; j < size; j++)
        {
            var pivot = this[j, j];
            _inverseDiagonal[j] = pivot > 1e-9f ? 1 / pivot : 0;
            for (var i = size - 1; i > j; i--)
            {
                var share = this[i, j] * _inverseDiagonal[j];
                for (var k = j + 1; k <= i; k++)
                    this[i, k] -= share * this[k, j];
                this[i, j] = share;
            }
        }
    }

    /// <summary>Replaces the right-hand side with the solution.</summary>
    public void Solve(Span<float> values)
    {
        for (var i = 1; i < size; i++)
        {
            for (var k = 0; k < i; k++)
                values[i] -= this[i, k] * values[k];
        }

        for (var i = size - 1; i >= 0; i--)
        {
            values[i] *= _inverseDiagonal[i];
            for (var k = i + 1; k < size; k++)
                values[i] -= this[k, i] * values[k];
        }
    }
}
