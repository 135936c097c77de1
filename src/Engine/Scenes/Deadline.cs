namespace GateDuty.Engine.Scenes;

/// <summary>A token that is cancelled after so much <see cref="Time.Real"/>, or together with another.</summary>
public sealed class Deadline : IDisposable
{
    private readonly CancellationTokenSource _source;
    private bool _isDisposed;

    public Deadline(float seconds, CancellationToken sooner = default)
    {
        _source = CancellationTokenSource.CreateLinkedTokenSource(sooner);
        Token = _source.Token;
        RealTime.After(seconds, Expire);
    }

    public CancellationToken Token { get; }

    public void Dispose()
    {
        _isDisposed = true;
        _source.Dispose();
    }

    private void Expire()
    {
        if (!_isDisposed)
            _source.Cancel();
    }
}
