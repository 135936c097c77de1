namespace GateDuty.Engine.Animation;

/// <summary>
/// A motion of named transforms, given as offsets from the pose in which the animator found them. Tracks are sampled
/// as they are added; once in a controller a clip is never changed, and any number of animators share it.
/// </summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    private const int SamplesPerSecond = 60;

    private readonly int _intervals = Math.Max(1, (int)MathF.Ceiling(seconds * SamplesPerSecond));

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    internal List<(Channel Channel, Vector4[] Samples)> Tracks { get; } = [];

    internal List<(float Phase, string Name)> Events { get; } = [];

    /// <summary>Turns a transform about its own axes, by a function of the time in seconds.</summary>
    public AnimationClip Turn(string target, Func<float, Quaternion> rotationAt) =>
        Add(new Channel(target, ChannelKind.Rotation), time => rotationAt(time).AsVector4());

    /// <summary>Turns a transform about its own axes, easing through Euler angles.</summary>
    public AnimationClip Turn(string target, params (float Time, Vector3 Angles)[] keys)
    {
        var angles = VectorCurve.Smooth(keys);
        return Turn(target, time => Quaternion.Euler(angles.Evaluate(time)));
    }

    /// <summary>Shifts a transform in its parent's space.</summary>
    public AnimationClip Move(string target, Func<float, Vector3> offsetAt) =>
        Add(new Channel(target, ChannelKind.Position), time => new Vector4(offsetAt(time), 0));

    /// <inheritdoc cref="Move(string, Func{float, Vector3})"/>
    public AnimationClip Move(string target, params (float Time, Vector3 Offset)[] keys) =>
        Move(target, VectorCurve.Smooth(keys).Evaluate);

    /// <summary>Multiplies a transform's scale.</summary>
    public AnimationClip Scale(string target, Func<float, Vector3> factorAt) =>
        Add(new Channel(target, ChannelKind.Scale), time => new Vector4(factorAt(time) - Vector3.One, 0));

    /// <inheritdoc cref="Scale(string, Func{float, Vector3})"/>
    public AnimationClip Scale(string target, params (float Time, Vector3 Factor)[] keys) =>
        Scale(target, VectorCurve.Smooth(keys).Evaluate);

    /// <summary>Drives a blend shape, 0..100, of the <see cref="IBlendShapes"/> on the named transform.</summary>
    public AnimationClip Shape(string target, int index, Curve weight) =>
        Add(new Channel(target, ChannelKind.BlendShape, index), time => new Vector4(weight.Evaluate(time), 0, 0, 0));

    /// <summary>Raises <see cref="Animator.EventRaised"/> whenever playback passes this time.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        Events.Add((Maths.Clamp01(time / seconds), eventName));
        return this;
    }

    public override string ToString() => name;

    /// <summary>The phase counts whole plays: 0.5 is the middle, and so is 1.5 of a loop.</summary>
    internal Vector4 Sample(int track, float phase)
    {
        var (channel, samples) = Tracks[track];
        var position = (loops ? Maths.Repeat(phase, 1) : Maths.Clamp01(phase)) * _intervals;
        var index = Math.Min((int)position, _intervals - 1);
        return channel.Blend(samples[index], samples[index + 1], position - index);
    }

    private AnimationClip Add(Channel channel, Func<float, Vector4> valueAt)
    {
        var samples = new Vector4[_intervals + 1];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = valueAt(seconds * i / _intervals);
        Tracks.Add((channel, samples));
        return this;
    }
}
