namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>Sums a job over many texels without locks: every worker adds to a slot on a cache line of its own.</summary>
internal sealed class NativePerThreadCounter
{
    private const int Slots = 128;
    private const int IntsPerCacheLine = 16;
    private const int BatchSize = 128;

    /// <summary>Fewer texels than this are counted sooner than another thread wakes.</summary>
    private const int TexelsPerWorker = 256 * 256;

    private readonly int[] _counter = new int[Slots * IntsPerCacheLine];

    /// <summary>Runs the job over the first <paramref name="length"/> texels and waits for its total.</summary>
    public long Count(ITexelJob job, int length)
    {
        var workers = Math.Clamp(length / TexelsPerWorker, 1, Slots);
        if (workers == 1)
            Work(0);
        else
            Parallel.For(0, workers, Work);

        var total = 0L;
        for (var slot = 0; slot < workers; slot++)
            total += _counter[slot * IntsPerCacheLine];
        Array.Clear(_counter);
        return total;

        void Work(int worker)
        {
            for (var first = worker * BatchSize; first < length; first += workers * BatchSize)
                _counter[worker * IntsPerCacheLine] += job.Execute(first, Math.Min(first + BatchSize, length));
        }
    }
}
