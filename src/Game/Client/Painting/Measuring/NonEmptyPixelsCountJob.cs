namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>Counts the texels of a one-byte picture that are not all but black.</summary>
internal sealed class NonEmptyPixelsCountJob(byte[] texture) : ITexelJob
{
    private const byte BrightestEmpty = 10;

    public int Execute(int first, int end)
    {
        var count = 0;
        for (var i = first; i < end; i++)
            count += texture[i] > BrightestEmpty ? 1 : 0;
        return count;
    }
}
