/*
 * Sums how far the red of a four-byte texel lies from a one-byte target, four texels at a time and
 * the remainder singly. NativePerThreadCounter runs it on separate ranges, and it only reads the
 * shared arrays.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>Adds up how far the red of each texel is from its target.</summary>
internal sealed class ClearingProgressCalculateJob(byte[] renderTexture, byte[] targetTexture) : ITexelJob
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Execute(int first, int end)
    {
        var texels = MemoryMarshal.Cast<byte, int>(renderTexture.AsSpan());
        var sums = Vector128<int>.Zero;
        var i = first;
        for (; i + Vector128<int>.Count <= end; i += Vector128<int>.Count)
        {
            // On a little-endian machine red is the lowest byte of each int, so the mask drops the
            // other three.
            var reds = Vector128.Create<int>(texels[i..]) & Vector128.Create((int)byte.MaxValue);
            // The target has one byte per texel, so four of them fill one int.
            var packedTargets = Vector128.CreateScalar(MemoryMarshal.Read<int>(targetTexture.AsSpan(i))).AsByte();
            sums += Vector128.Abs(reds - Vector128.WidenLower(Vector128.WidenLower(packedTargets)).AsInt32());
        }

        var sum = Vector128.Sum(sums);
        for (; i < end; i++)
            sum += Math.Abs(renderTexture[i * Texture.BytesPerPixel] - targetTexture[i]);
        return sum;
    }
}
