namespace GateDuty.Engine.Animation;

/// <summary>The finished layers of an animator, lowest first. It holds no playback state, so animators share it.</summary>
public sealed class AnimatorController
{
    private const int Masked = -1;

    private readonly Dictionary<(AnimatorLayer, AnimationClip), int[]> _routes = [];

    public AnimatorController(params AnimatorLayer[] layers)
    {
        Layers = layers;
        var channels = new OrderedDictionary<Channel, int>();
        foreach (var layer in layers)
        {
            foreach (var (_, clip) in layer.States.SelectMany(state => state.Clips))
                _routes[(layer, clip)] = [.. clip.Tracks.Select(track => Route(layer, track.Channel))];
        }

        Channels = [.. channels.Keys];

        int Route(AnimatorLayer layer, Channel channel)
        {
            if (layer.Mask?.Contains(channel.Target) == false)
                return Masked;

            channels.TryAdd(channel, channels.Count);
            return channels[channel];
        }
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }

    /// <summary>Everything that any clip animates.</summary>
    internal Channel[] Channels { get; }

    /// <summary>A controller that just plays one clip.</summary>
    public static AnimatorController Playing(AnimationClip clip)
    {
        var layer = new AnimatorLayer("Base");
        layer.State(clip);
        return new AnimatorController(layer);
    }

    /// <summary>
    /// For each of a clip's tracks, its index in <see cref="Channels"/>; negative where the layer's mask hides it.
    /// </summary>
    internal int[] RouteOf(AnimatorLayer layer, AnimationClip clip) => _routes[(layer, clip)];
}
