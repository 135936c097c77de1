/*
 * Combines the similarity of several trackers into one Progress, which changes only in
 * UpdateSimilarity and ClearAll.
 */
namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>Averages several trackers. One that has been taken away since the last clear counts as finished.</summary>
internal sealed class TextureClearingManager : Service<TextureClearingManager>
{
    private readonly List<TextureClearingTracker> _trackers = [];
    private int _maxTrackers;

    public float Progress { get; private set; }

    public void RegisterTracker(TextureClearingTracker tracker)
    {
        if (!_trackers.Contains(tracker))
            _trackers.Add(tracker);
        _maxTrackers = Math.Max(_maxTrackers, _trackers.Count);
    }

    public void UnregisterTracker(TextureClearingTracker tracker) => _trackers.Remove(tracker);

    public void ClearAll()
    {
        _trackers.Clear();
        (_maxTrackers, Progress) = (0, 0);
    }

    public void UpdateSimilarity()
    {
        // Each tracker gone since the peak adds a full 1: with a peak of 4 and three left at 0.5,
        // Progress is 2.5 / 4 = 0.625.
        float sum = _maxTrackers - _trackers.Count;
        foreach (var tracker in _trackers)
        {
            // The reading asked for here may arrive later, so the similarity added next can be an
            // earlier one.
            tracker.Update();
            sum += tracker.Similarity;
        }

        Progress = _trackers.Count == 0 ? 1 : sum / _maxTrackers;
    }
}
