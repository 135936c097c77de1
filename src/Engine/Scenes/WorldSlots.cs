/*
 * Gives each type a process-wide index through the static Slot<T>, which every instance uses to
 * reach that type's value in its own array. Set also remembers values that need disposing, and
 * Dispose ends those newest first.
 */
namespace GateDuty.Engine.Scenes;

/// <summary>One value per type, found by array index because services are looked up many times a frame.</summary>
internal sealed class WorldSlots : IDisposable
{
    private static int _slotCount;

    private readonly List<IDisposable> _disposables = [];
    private object?[] _values = new object?[256];

    public T? Find<T>()
        where T : class => Slot<T>.Index < _values.Length ? (T?)_values[Slot<T>.Index] : null;

    public void Set<T>(T value)
        where T : class
    {
        if (Slot<T>.Index >= _values.Length)
            Array.Resize(ref _values, Slot<T>.Index * 2);

        _values[Slot<T>.Index] = value;
        if (value is IDisposable disposable and not Component && !_disposables.Contains(disposable))
            _disposables.Add(disposable);
    }

    public void Dispose()
    {
        while (_disposables.Count > 0)
        {
            var newest = _disposables[^1];
            // Removed before its disposal, so that a value which the disposal adds through Set
            // becomes the newest and is disposed next.
            _disposables.RemoveAt(_disposables.Count - 1);
            Log.Guard(newest.Dispose, newest);
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
