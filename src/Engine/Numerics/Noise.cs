/*
 * Blends hashed values at the eight whole-numbered corners around a point, along X, then Y, then
 * Z. Neighbouring cells share corners, so the result is continuous across them.
 */
namespace GateDuty.Engine.Numerics;

/// <summary>Smooth repeatable noise in 0..1, with about one feature per unit.</summary>
public static class Noise
{
    public static float At(float x, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public static float At(Vector3 point)
    {
        // Floor, not a bare cast, which would put −0.5 and 0.5 in the same cell.
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        return Maths.Lerp(Square(z), Square(z + 1), Maths.SmoothStep(point.Z - z));

        float Square(int layer) => Maths.Lerp(Edge(y, layer), Edge(y + 1, layer), Maths.SmoothStep(point.Y - y));

        float Edge(int row, int layer) =>
            Maths.Lerp(Hash(x, row, layer), Hash(x + 1, row, layer), Maths.SmoothStep(point.X - x));
    }

    /// <summary>An unrelated value in 0..1 for every whole-numbered point.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        // The mixing relies on uint arithmetic wrapping on overflow.
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        // Keeps 24 bits, which a float holds exactly, so the result stays below 1.
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}
