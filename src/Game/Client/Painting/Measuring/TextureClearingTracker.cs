using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>Measures how like a target a paint texture's red channel is, without ever waiting for the GPU.</summary>
internal sealed class TextureClearingTracker(
    CompareTexture target, RenderTexture paint, TextureClearingTracker.ReadBack? readBack = null)
    : IDisposable
{
    private readonly NativePerThreadCounter _counter = new();
    private readonly Texture _pixels = new(paint.Width, paint.Height);
    private bool _performingTest;
    private bool _isTestOwed;
    private bool _isDisposed;

    /// <inheritdoc cref="Graphics.ReadAsync"/>
    public delegate void ReadBack(RenderTexture source, Texture into, Action done, Action? failed);

    /// <summary>1 for the same and 0 for the opposite; <see cref="Paintable.NotMeasured"/> until a measurement is in.</summary>
    public float Similarity { get; private set; } = Paintable.NotMeasured;

    /// <summary>Asks for a measurement. While one is under way, a single further one follows it.</summary>
    public void Update()
    {
        if (_isDisposed)
            return;

        _isTestOwed = _performingTest;
        if (!_performingTest)
            RequestTest();
    }

    public void Dispose() => _isDisposed = true;

    private void RequestTest()
    {
        _performingTest = true;
        (readBack ?? Graphics.ReadAsync)(paint, _pixels, OnRead, OnFailed);
    }

    private void OnRead()
    {
        if (!_isDisposed)
            CalculateClearedPixels();
        FinishTest();
    }

    private void OnFailed()
    {
        Log.Error("Error while reading texture");
        FinishTest();
    }

    private void FinishTest()
    {
        _performingTest = false;
        if (_isTestOwed)
            Update();
    }

    private void CalculateClearedPixels()
    {
        var length = target.Levels.Length;
        var difference = _counter.Count(new ClearingProgressCalculateJob(_pixels.Pixels, target.Levels), length);
        Similarity = (float)(1 - (double)difference / length / byte.MaxValue);
    }
}
