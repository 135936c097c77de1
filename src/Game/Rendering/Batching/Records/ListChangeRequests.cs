namespace GateDuty.Game.Rendering.Batching.Records;

/// <summary>Changes to a list that wait for the next pass. For each value, the last request wins.</summary>
internal sealed class ListChangeRequests<T>
    where T : class
{
    private readonly List<ListChangeRequest<T>> _requests = [];

    public void Queue(RequestType type, T value)
    {
        _requests.RemoveAll(request => request.Value == value);
        _requests.Add(new ListChangeRequest<T>(type, value));
    }

    /// <summary>All removals come before all additions.</summary>
    public bool TryTake(out ListChangeRequest<T> request)
    {
        request = default;
        if (_requests.Count == 0)
            return false;

        var index = Math.Max(_requests.FindIndex(static queued => queued.Type == RequestType.Remove), 0);
        request = _requests[index];
        _requests.RemoveAt(index);
        return true;
    }
}

internal enum RequestType
{
    Add,
    Remove,
}

internal readonly record struct ListChangeRequest<T>(RequestType Type, T Value);
