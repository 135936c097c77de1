namespace GateDuty.Content.People.Sculpting;

/// <summary>One cross-section of a sweep. Width and height are radii in metres, the height along Up.</summary>
internal readonly record struct SweepPoint(Vertex Centre, Vector3 Up, float Width, float Height)
{
    /// <summary>Multiplies the colour of the flanks and the underside, which draws a line between neighbours.</summary>
    public Color Underside { get; init; } = Color.White;
}
