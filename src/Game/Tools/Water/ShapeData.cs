namespace GateDuty.Game.Tools.Water;

/// <summary>The cross-section of a stream.</summary>
internal sealed record ShapeData
{
    private const int CircleSegments = 8;

    public float Size { get; init; } = 1;

    /// <summary>A closed polygon whose last point repeats the first. Default: a unit circle.</summary>
    public Vector2[] Vertices { get; init; } =
    [
        .. Enumerable.Range(0, CircleSegments + 1)
            .Select(i => MathF.SinCos(MathF.Tau * i / CircleSegments))
            .Select(angle => new Vector2(angle.Cos, angle.Sin)),
    ];
}
