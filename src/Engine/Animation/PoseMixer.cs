/*
 * Builds one frame's pose in Values: Reset, then for each layer its AddClip calls and a closing
 * FinishLayer. The layer buffers are reused, so FinishLayer must run before the next layer adds
 * clips.
 */
namespace GateDuty.Engine.Animation;

/// <summary>Mixes the clips of one layer after another into a value for each channel.</summary>
internal sealed class PoseMixer(AnimatorController controller)
{
    private readonly Channel[] _channels = controller.Channels;
    private readonly Vector4[] _layerValues = new Vector4[controller.Channels.Length];
    private readonly float[] _layerWeights = new float[controller.Channels.Length];

    public Vector4[] Values { get; } = new Vector4[controller.Channels.Length];

    public void Reset()
    {
        for (var i = 0; i < _channels.Length; i++)
            Values[i] = _channels[i].Neutral;
    }

    public void AddClip(AnimatorLayer layer, AnimationClip clip, float phase, float weight)
    {
        if (weight <= 0)
            return;

        var route = controller.RouteOf(layer, clip);
        for (var track = 0; track < route.Length; track++)
        {
            var i = route[track];
            if (i < 0)
                continue;

            var sample = clip.Sample(track, phase);
            var weightSoFar = _layerWeights[i];
            _layerWeights[i] += weight;
            // Keeps a weighted running mean whatever the total: a sample of weight 0.2 after 0.6
            // blends in by 0.25.
            _layerValues[i] = weightSoFar > 0 ? _channels[i].Blend(_layerValues[i], sample, weight / _layerWeights[i]) : sample;
        }
    }

    /// <summary>Lays the clips added since the last call over the layers below.</summary>
    public void FinishLayer(AnimatorLayer layer, float weight)
    {
        for (var i = 0; i < _channels.Length; i++)
        {
            if (_layerWeights[i] <= 0)
                continue;

            // Clip weights total less than 1 where a fading state lacks the channel, which weakens
            // the layer there by that much.
            var share = Maths.Clamp01(_layerWeights[i] * weight);
            Values[i] = layer.IsAdditive
                ? _channels[i].Add(Values[i], _layerValues[i], share)
                : _channels[i].Blend(Values[i], _layerValues[i], share);
            // Zero weight makes the next layer's first sample overwrite the stale value.
            _layerWeights[i] = 0;
        }
    }
}
