namespace GateDuty.Engine.Rendering.Simplifying;

/// <summary>
/// A weighted sum of squared distances to planes, as a symmetric 4×4 matrix. Evaluated at a point it gives the sum of each
/// plane's weight times the square of that point's distance from it. Doubles, since the sum cancels far from the origin.
/// </summary>
internal struct Quadric
{
    private double _xx, _xy, _xz, _yy, _yz, _zz;
    private double _x, _y, _z, _c;

    /// <summary>The sum of the planes' weights: the area of the triangles it stands for.</summary>
    public double Weight { readonly get; private set; }

    /// <param name="normal">Of unit length.</param>
    public static Quadric OfPlane(Vector3 normal, Vector3 through, double weight)
    {
        var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
        var d = -(x * through.X + y * through.Y + z * through.Z);
        return new Quadric
        {
            _xx = weight * x * x,
            _xy = weight * x * y,
            _xz = weight * x * z,
            _yy = weight * y * y,
            _yz = weight * y * z,
            _zz = weight * z * z,
            _x = weight * x * d,
            _y = weight * y * d,
            _z = weight * z * d,
            _c = weight * d * d,
            Weight = weight,
        };
    }

    public void Add(in Quadric other)
    {
        _xx += other._xx;
        _xy += other._xy;
        _xz += other._xz;
        _yy += other._yy;
        _yz += other._yz;
        _zz += other._zz;
        _x += other._x;
        _y += other._y;
        _z += other._z;
        _c += other._c;
        Weight += other.Weight;
    }

    public readonly double Evaluate(Vector3 point)
    {
        var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
        var quadratic = _xx * x * x + _yy * y * y + _zz * z * z + 2 * (_xy * x * y + _xz * x * z + _yz * y * z);
        var sum = quadratic + 2 * (_x * x + _y * y + _z * z) + _c;
        // Rounding may take a sum of squares just below zero.
        return Math.Max(sum, 0);
    }
}
