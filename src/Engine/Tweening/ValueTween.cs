namespace GateDuty.Engine.Tweening;

/// <summary>Reads a start value when it begins, then hands that and the eased factor to <paramref name="apply"/>.</summary>
internal sealed class ValueTween<T>(Func<T> read, Action<T, float>? apply, float seconds) : Tween(seconds)
{
    private T _from = default!;

    private protected override void Begin() => _from = read();

    private protected override void Show(float position) =>
        apply?.Invoke(_from, position >= Seconds ? 1 : Ease(position / Seconds));
}
