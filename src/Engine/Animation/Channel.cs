namespace GateDuty.Engine.Animation;

internal enum ChannelKind
{
    Rotation,
    Position,
    Scale,
    BlendShape,
}

/// <summary>
/// One animated property of one named transform. Its values are offsets from the rest pose, packed in four floats.
/// </summary>
internal readonly record struct Channel(string Target, ChannelKind Kind, int ShapeIndex = 0)
{
    /// <summary>The value that leaves the rest pose as it is.</summary>
    public Vector4 Neutral => Kind == ChannelKind.Rotation ? Quaternion.Identity.AsVector4() : Vector4.Zero;

    public Vector4 Blend(Vector4 from, Vector4 to, float t) => Kind == ChannelKind.Rotation
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
        : Vector4.Lerp(from, to, t);

    public Vector4 Add(Vector4 value, Vector4 offset, float weight) => Kind == ChannelKind.Rotation
        ? (value.AsQuaternion() * Blend(Neutral, offset, weight).AsQuaternion()).AsVector4()
        : value + offset * weight;
}
